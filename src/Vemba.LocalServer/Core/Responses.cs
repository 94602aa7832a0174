using Vemba.Net;
using Vemba.Net.Protocol;

namespace Vemba.LocalServer.Core;

/// <summary>Makes extension responses and their lists, and sends one message to many.</summary>
internal static class Responses
{
    public static ServerMessage Of(string command, ServerObject data) =>
        new(ServerAction.Extension, new() { { WireKey.Command, command }, { WireKey.Parameters, data } });

    public static ServerArray ToServerArray<T>(this IEnumerable<T> items, Func<T, ServerValue> toValue) => [.. items.Select(toValue)];

    public static void Send(this IEnumerable<User> users, ServerMessage message)
    {
        foreach (var user in users)
            user.Send(message);
    }
}
