/*
 * Gives tests a logged-in game and a textual view of its traffic. Sent runs an action and turns
 * the requests it caused into one string through Describe, while the Reply helpers push server
 * messages in and step the game so they are handled on return. Each test instance logs in anew and
 * disposes its game afterwards.
 */
using Vemba.Client.Server.Connection;
using Vemba.Net.Protocol;
using Vemba.Testing.Fakes;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests;

/// <summary>A guest in the lobby, and short ways to see what the client sends and to speak as the server.</summary>
public abstract class LoggedInTest : IDisposable
{
    protected GameDriver Game { get; } = new GameDriver().LogIn();
    protected ISmartFoxService Connection => Game.Get<ISmartFoxService>();
    protected WireTap Wire => Game.World.Wire;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>What an action sends, with the keys in order and strings quoted. None of it reaches the server.</summary>
    protected string Sent(Action action)
    {
        // Lets out what was already waiting, so that it is not counted as sent by the action.
        Game.Step();
        var (before, lose) = (Wire.Sent.Count, Wire.LoseRequests);
        // Pings still get through and are left out of the result, so their timing cannot alter the
        // text.
        Wire.LoseRequests = message => message.Action != ServerAction.Ping;
        action();
        // Runs what is due now without letting time pass.
        Game.World.Advance(TimeSpan.Zero);
        Wire.LoseRequests = lose;
        return string.Join("; ", Wire.Sent.Skip(before).Where(message => message.Action != ServerAction.Ping).Select(Describe));
    }

    protected void Reply(string command, ServerObject parameters)
    {
        Wire.Reply(command, parameters);
        Game.Step();
    }

    protected void Reply(ServerAction action, ServerObject body)
    {
        Wire.Reply(new ServerMessage(action, body));
        Game.Step();
    }

    protected void SetOwnVariable(string name, ServerValue value) => Reply(ServerAction.UserVariables, new()
    {
        { WireKey.User, Game.Me.Id },
        { WireKey.VariableList, new ServerArray { new ServerVariable(name, value).ToUserRecord() } },
    });

    protected void LoseConnection()
    {
        Wire.Cut();
        // The cut is noticed later, not at once; the own user turning null shows that the client
        // has handled it.
        Game.WaitUntil(() => Connection.Me is null);
    }

    private static string Describe(ServerMessage message)
    {
        // A command in room 5 with a text and a number reads like: command@5 a='x' b=1. Without a
        // room id above zero the suffix is left out, and a message that carries no command shows
        // its action name instead.
        var room = message.Parameters[WireKey.Room].Integer is > 0 and var id ? $"@{id}" : "";
        var values = (message.Parameters.GetObject(WireKey.Parameters) ?? [])
            .Select(entry => entry.Value.Raw is string text ? $"{entry.Key}='{text}'" : $"{entry.Key}={entry.Value}");
        return string.Join(' ', values.Prepend(WireTap.CommandOf(message) is { } command ? command + room : $"{message.Action}"));
    }
}
