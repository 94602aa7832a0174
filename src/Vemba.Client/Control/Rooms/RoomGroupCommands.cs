// A salon is a room and a group of tables of the same name. The room follows the group.
namespace Vemba.Client.Control.Rooms;

/// <summary>Joins the room of a salon whose group was subscribed.</summary>
public sealed class SmartFoxRoomGroupSubscribeCommand : Command<string>
{
    public required IRoomService RoomService { get; init; }

    protected override void Execute(string groupId) => RoomService.JoinRoom(groupId);
}

/// <summary>Leaves the room of a salon whose group was dropped.</summary>
public sealed class SmartFoxRoomGroupUnsubscribeCommand : Command<string>
{
    public required IRoomService RoomService { get; init; }

    protected override void Execute(string groupId) => RoomService.LeaveRoom(groupId);
}

/// <summary>A salon that was entered only on the way to a table is left with that table.</summary>
public sealed class UserExitRoomCommand : Command<ServerRoom, ServerUser>
{
    public required ISmartFoxService SmartFoxService { get; init; }
    public required IRoomService RoomService { get; init; }

    protected override void Execute(ServerRoom room, ServerUser user)
    {
        if (!room.IsGame || !SmartFoxService.IsItMe(user) || RoomService.JoinAndPlayInfo is not { } pending)
            return;

        RoomService.UnsubscribeRoom(pending.RoomName);
        RoomService.JoinAndPlayInfo = null;
    }
}
