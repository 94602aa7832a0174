using System.Text;
using Vemba.Client.Platform;
using Vemba.Client.Server.Connection;
using Vemba.Net.Protocol;
using Vemba.Testing.Fakes;

namespace Vemba.Fuzz;

/// <summary>Garbles and loses what the real server says, repeats it out of turn, and says all that a server can say unasked.</summary>
internal sealed class RogueServer(GameDriver game, Random dice, Tally tally)
{
    /// <summary>The latest messages are the likeliest to concern the screen that is open.</summary>
    private const int Recent = 12;

    private readonly Garbler _garbler = new(dice);
    private readonly OrderedDictionary<string, List<ServerMessage>> _heard = [];
    private readonly List<ServerMessage> _inOrder = [];

    // Most garbled built-in messages just end the connection, so that a trial which sends them seldom gets far.
    private readonly bool _sparesTheConnection = !dice.OneIn(3);

    /// <summary>Notes one of the real server's messages, to repeat it later.</summary>
    public ServerMessage Overhear(ServerMessage message)
    {
        if (!_heard.TryGetValue(KindOf(message), out var alike))
            _heard[KindOf(message)] = alike = [];
        alike.Add(message);
        _inOrder.Add(message);
        return message;
    }

    public ServerMessage? Alter(ServerMessage message)
    {
        Overhear(message);

        // Without a login there is little to reach.
        var odds = message.Action is ServerAction.Handshake or ServerAction.Login ? 12 : 3;
        return IsSpared(message) || !dice.OneIn(odds) ? message : dice.OneIn(20) ? null : Garble(message);
    }

    public WebResponse Alter(WebResponse response) => dice.Weighted(
        (6, response), (1, new([], "Gone")),
        (1, new(Encoding.UTF8.GetBytes(dice.AwkwardText()))), (2, new(_garbler.Garble(response.Body))));

    /// <returns>What it sent.</returns>
    public string Act()
    {
        if (!game.World.Wire.IsConnected)
            return "has nobody to talk to";

        var samples = SampleMessages.For(game.Get<ISmartFoxService>().Client, dice);
        List<string> sent = [];
        for (var count = dice.Next(1, 4); count > 0; count--)
        {
            var message = dice.Pick<ServerMessage>(
                _heard.Count == 0 || dice.OneIn(2) ? samples : dice.OneIn(2) ? dice.Pick(_heard.Values) : [.. _inOrder.TakeLast(Recent)]);
            if (IsSpared(message))
                continue;

            message = dice.OneIn(4) ? message : Garble(message);
            game.World.Wire.Reply(message);
            sent.Add($"{message.Action} {message.Parameters}");
        }

        return $"sends {string.Join(" and ", sent)}";
    }

    private static string KindOf(ServerMessage message) => WireTap.CommandOf(message) ?? message.Action.ToString();

    private bool IsSpared(ServerMessage message) => _sparesTheConnection && message.Action is not (ServerAction.Extension
        or ServerAction.RoomVariables or ServerAction.UserVariables or ServerAction.Message or ServerAction.Invite);

    private ServerMessage Garble(ServerMessage message)
    {
        tally.Garbled.Add(KindOf(message));
        return _garbler.Garble(message);
    }
}
