/*
 * Keeps the rooms the own user is in, in the order they were first reported, by listening to join,
 * leave, group and removal events. Add and Remove ignore null, which lets the listeners pass null
 * for events about other users or for rooms that can't be found. The last salon and the last table
 * are read from the end of the list, so its order matters.
 */
namespace Vemba.Client.Server.Rooms;

/// <summary>Follows the server's events to know the rooms the own user is in.</summary>
public sealed class JoinedRoomList : IInjected
{
    private readonly List<ServerRoom> _rooms = [];

    public required ISmartFoxService SmartFoxService { get; init; }
    public required SmartFoxRoomJoinSignal RoomJoin { get; init; }
    public required SmartFoxUserEnterRoomSignal UserEnterRoom { get; init; }
    public required SmartFoxRoomGroupSubscribeSignal GroupSubscribe { get; init; }
    public required SmartFoxUserExitRoomSignal UserExitRoom { get; init; }
    public required SmartFoxRoomRemoveSignal RoomRemove { get; init; }
    public required SmartFoxRoomGroupUnsubscribeSignal GroupUnsubscribe { get; init; }
    public required SmartFoxConnectionLostSignal ConnectionLost { get; init; }

    public IReadOnlyList<ServerRoom> Rooms => _rooms;
    public ServerRoom? LastSalon => _rooms.FindLast(static room => !room.IsGame);
    public ServerRoom? LastTable => _rooms.FindLast(static room => room.IsGame);

    public void OnInjected()
    {
        RoomJoin.AddListener((room, _) => Add(room));
        UserEnterRoom.AddListener((room, user, _) => Add(SmartFoxService.IsItMe(user) ? room : null));
        // A salon's group and room share a name, so the subscription alone is enough to list the
        // room.
        GroupSubscribe.AddListener((group, _, _) => Add(SmartFoxService.Client.GetRoomByName(group)));
        UserExitRoom.AddListener((room, user, _) => Remove(SmartFoxService.IsItMe(user) ? room : null));
        RoomRemove.AddListener((room, _) => Remove(room));
        // The room is looked up in this list, so removal does not depend on the client still
        // knowing it.
        GroupUnsubscribe.AddListener((group, _) => Remove(Find(group)));
        ConnectionLost.AddListener((_, _) => _rooms.Clear());
    }

    public ServerRoom? Find(string name) => _rooms.Find(room => room.Name == name);

    private void Add(ServerRoom? room)
    {
        // Subscribing to a salon and then joining it reports the room twice; the second report is
        // ignored and the room keeps its first place.
        if (room is not null && !_rooms.Contains(room))
            _rooms.Add(room);
    }

    private void Remove(ServerRoom? room)
    {
        if (room is not null)
            _rooms.Remove(room);
    }
}
