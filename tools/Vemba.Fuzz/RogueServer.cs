using Vemba.Client.Server.Connection;
using Vemba.Net.Protocol;
using Vemba.Testing.Fakes;

namespace Vemba.Fuzz;

/// <summary>Garbles and loses what the real server says, repeats it out of turn, and says all that a server can say unasked.</summary>
internal sealed class RogueServer(GameDriver game, Random dice, Tally tally)
{
    private readonly Garbler _garbler = new(dice);
    private readonly OrderedDictionary<string, List<ServerMessage>> _heard = [];

    /// <summary>Notes one of the real server's messages, to repeat it later.</summary>
    public ServerMessage Overhear(ServerMessage message)
    {
        if (!_heard.TryGetValue(KindOf(message), out var alike))
            _heard[KindOf(message)] = alike = [];
        alike.Add(message);
        return message;
    }

    public ServerMessage? Alter(ServerMessage message)
    {
        Overhear(message);

        // Without a login there is little to reach.
        var odds = message.Action is ServerAction.Handshake or ServerAction.Login ? 12 : 3;
        return !dice.OneIn(odds) ? message : dice.OneIn(20) ? null : Garble(message);
    }

    /// <returns>What it sent.</returns>
    public string Act()
    {
        if (!game.World.Wire.IsConnected)
            return "has nobody to talk to";

        var samples = SampleMessages.For(game.Get<ISmartFoxService>().Client, dice);
        List<string> sent = [];
        for (var count = dice.Next(1, 4); count > 0; count--)
        {
            var message = _heard.Count > 0 && dice.OneIn(2) ? dice.Pick(dice.Pick(_heard.Values)) : dice.Pick(samples);
            message = dice.OneIn(4) ? message : Garble(message);
            game.World.Wire.Reply(message);
            sent.Add($"{message.Action} {message.Parameters}");
        }

        return $"sends {string.Join(" and ", sent)}";
    }

    private static string KindOf(ServerMessage message) => WireTap.CommandOf(message) ?? message.Action.ToString();

    private ServerMessage Garble(ServerMessage message)
    {
        tally.Garbled.Add(KindOf(message));
        return _garbler.Garble(message);
    }
}
