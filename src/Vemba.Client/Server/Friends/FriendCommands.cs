namespace Vemba.Client.Server.Friends;

/// <summary>Asks for the friend list after a login.</summary>
public sealed class RequestFriendsCommand : Command
{
    public required IFriendsService FriendsService { get; init; }

    protected override void Execute() => FriendsService.RequestFriends();
}

/// <summary>Hands the friend list to its service.</summary>
public sealed class ParseFriendsCommand() : ExtensionResponseCommand(SmartFoxExtensionCommands.FacebookFriendsStatus)
{
    public required IFriendsService FriendsService { get; init; }

    protected override void Handle(ServerObject data) =>
        FriendsService.SetFriends([.. data.Rows().Select(entry => new FriendHelper(entry.Row))]);
}

/// <summary>Announces a friend request, provided that the client knows its sender.</summary>
public sealed class FriendRequestReceivedCommand() : ExtensionResponseCommand(SmartFoxExtensionCommands.FriendRequest)
{
    public required ISmartFoxService SmartFoxService { get; init; }
    public required FriendRequestSignal FriendRequest { get; init; }

    protected override void Handle(ServerObject data)
    {
        if (SmartFoxService.Client.GetUserByName(data.GetUtfString("senderId")) is { } sender)
            FriendRequest.Dispatch(sender);
    }
}
