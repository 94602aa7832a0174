namespace Vemba.Client.Server.Friends;

/// <summary>The things that can be said about a friendship, all under one command.</summary>
public static class FriendRequests
{
    public static ExtensionRequest Ask(string id) => Request(id, "add");

    public static ExtensionRequest End(string id) => Request(id, "remove");

    /// <summary>Ends a friendship as the friends list does, which names the sender too.</summary>
    public static ExtensionRequest Remove(ServerUser? me, string id) => Signed("request", me, id, "remove");

    public static ExtensionRequest Accept(ServerUser? me, string id) => Signed("response", me, id, "add");

    public static ExtensionRequest TurnDown(ServerUser? me, string id) => Signed("response", me, id, "block");

    private static ExtensionRequest Request(string id, string type) =>
        new(SmartFoxExtensionCommands.FriendRequest, new() { { "receiverId", id }, { "status", "request" }, { "type", type } });

    private static ExtensionRequest Signed(string status, ServerUser? me, string id, string type) => new(
        SmartFoxExtensionCommands.FriendRequest,
        new() { { "status", status }, { "senderId", me?.Name }, { "receiverId", id }, { "type", type } });
}
