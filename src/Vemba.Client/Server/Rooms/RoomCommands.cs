namespace Vemba.Client.Server.Rooms;

/// <summary>Asks for the salon list after a login.</summary>
public sealed class RequestRoomsCommand : Command
{
    public required IRoomService RoomService { get; init; }

    protected override void Execute() => RoomService.RequestRooms();
}

/// <summary>Hands the salon list to the room service.</summary>
public sealed class ParseRoomsCommand() : ExtensionResponseCommand(SmartFoxExtensionCommands.GroupList)
{
    public required IRoomService RoomService { get; init; }

    protected override void Handle(ServerObject data) =>
        RoomService.SetRooms([.. data.Rows().Select(salon => RoomVO.Read(salon.Key, salon.Row))]);
}
