using Microsoft.Extensions.Logging;
using Vemba.Net;
using Vemba.Net.Protocol;

namespace Vemba.LocalServer.Core;

/// <summary>Carries out a logged-in user's request.</summary>
/// <returns>Why it was refused, which the user is then told; null if it was not.</returns>
internal delegate Notice? RequestHandler(User user, ServerObject data);

/// <summary>The requests of one feature. A new feature is a new group, listed in <see cref="GameServer"/>.</summary>
internal interface IRequestGroup
{
    void Register(RequestRouter router);
}

/// <summary>Hands each request to the one handler registered for its action or extension command.</summary>
internal sealed class RequestRouter(ILogger log)
{
    private readonly Dictionary<ServerAction, RequestHandler> _actions = [];
    private readonly Dictionary<string, RequestHandler> _commands = [];

    public void Add(ServerAction action, RequestHandler handler) => _actions.Add(action, handler);

    public void Add(ServerAction action, Action<User, ServerObject> handler) => Add(action, NeverRefusing(handler));

    public void Add(string command, RequestHandler handler) => _commands.Add(command, handler);

    public void Add(string command, Action<User, ServerObject> handler) => Add(command, NeverRefusing(handler));

    public void Route(User user, ServerMessage message)
    {
        var data = message.Parameters;
        var command = message.Action == ServerAction.Extension ? data.GetUtfString(WireKey.Command) : null;
        var handler = command is null ? _actions.GetValueOrDefault(message.Action) : _commands.GetValueOrDefault(command);
        if (handler is null)
            log.LogDebug("Ignoring the unknown request {Action} {Command} of user {User}", message.Action, command, user.Name);
        else if (Run(handler, user, command is null ? data : data.GetObject(WireKey.Parameters) ?? []) is { } refusal)
            user.Notify(refusal);
    }

    public static RequestHandler NeverRefusing(Action<User, ServerObject> handler) => (user, data) =>
    {
        handler(user, data);
        return null;
    };

    /// <summary>A request that fails is answered too, or its client would wait for ever.</summary>
    private Notice? Run(RequestHandler handler, User user, ServerObject data)
    {
        try
        {
            return handler(user, data);
        }
        catch (Exception error)
        {
            log.LogError(error, "A request of user {User} failed", user.Name);
            return Notice.Failed;
        }
    }
}
