namespace Vemba.Client.Server.Friends;

/// <summary>The four things that can be said about a friendship, all under one command.</summary>
public static class FriendRequests
{
    public static ExtensionRequest Ask(string id) => Request(id, "add");

    public static ExtensionRequest End(string id) => Request(id, "remove");

    public static ExtensionRequest Accept(ServerUser? me, string id) => Response(me, id, "add");

    public static ExtensionRequest TurnDown(ServerUser? me, string id) => Response(me, id, "block");

    private static ExtensionRequest Request(string id, string type) =>
        new(SmartFoxExtensionCommands.FriendRequest, new() { { "receiverId", id }, { "status", "request" }, { "type", type } });

    private static ExtensionRequest Response(ServerUser? me, string id, string type) => new(
        SmartFoxExtensionCommands.FriendRequest,
        new() { { "status", "response" }, { "senderId", me?.Name }, { "receiverId", id }, { "type", type } });
}
