/*
 * Passes a client's room and room group events on as signals, so that screens need not listen to a
 * client that a reset may replace. ListenTo is called once for each new client; after that each
 * handler traces its event and dispatches the matching signal, with the event itself as last
 * argument. The relay keeps no state of its own about rooms. Refusals have separate signals that
 * carry the server's code and text.
 */
namespace Vemba.Client.Server.Events;

/// <summary>Relays what happens to rooms and their groups.</summary>
internal sealed class RoomEventRelay : IEventRelay
{
    public required ISmartFoxService Server { get; init; }
    public required SmartFoxRoomJoinSignal RoomJoin { get; init; }
    public required SmartFoxRoomJoinErrorSignal RoomJoinError { get; init; }
    public required SmartFoxRoomAddSignal RoomAdd { get; init; }
    public required SmartFoxRoomRemoveSignal RoomRemove { get; init; }
    public required SmartFoxRoomGroupSubscribeSignal GroupSubscribe { get; init; }
    public required SmartFoxRoomGroupSubscribeErrorSignal GroupSubscribeError { get; init; }
    public required SmartFoxRoomGroupUnsubscribeSignal GroupUnsubscribe { get; init; }
    public required SmartFoxRoomGroupUnsubscribeErrorSignal GroupUnsubscribeError { get; init; }
    public required SmartFoxRoomVariablesUpdateSignal RoomVariablesUpdate { get; init; }

    /// <summary>
    /// Adds its handlers without removing earlier ones, so a second call for the same client would
    /// risk dispatching each signal twice. A new room event needs a line here as well as a handler
    /// and a signal.
    /// </summary>
    public void ListenTo(ServerClient client)
    {
        client.AddEventListener<RoomJoinEvent>(OnRoomJoin);
        client.AddEventListener<RoomJoinErrorEvent>(OnRoomJoinError);
        client.AddEventListener<RoomAddEvent>(OnRoomAdd);
        client.AddEventListener<RoomRemoveEvent>(OnRoomRemove);
        client.AddEventListener<RoomGroupSubscribeEvent>(OnRoomGroupSubscribe);
        client.AddEventListener<RoomGroupSubscribeErrorEvent>(OnRoomGroupSubscribeError);
        client.AddEventListener<RoomGroupUnsubscribeEvent>(OnRoomGroupUnsubscribe);
        client.AddEventListener<RoomGroupUnsubscribeErrorEvent>(OnRoomGroupUnsubscribeError);
        client.AddEventListener<RoomVariablesUpdateEvent>(OnRoomVariablesUpdate);
    }

    /// <summary>
    /// SmartFoxService listens to this signal too, since the user list of a joined room can bring
    /// the own settings after the login.
    /// </summary>
    private void OnRoomJoin(RoomJoinEvent e)
    {
        Server.Trace($"OnRoomJoin: {e.Room.Name}");
        RoomJoin.Dispatch(e.Room, e);
    }

    private void OnRoomJoinError(RoomJoinErrorEvent e)
    {
        Server.Trace($"OnRoomJoinError: {e.ErrorCode}, {e.ErrorMessage}");
        RoomJoinError.Dispatch(e.ErrorCode, e.ErrorMessage, e);
    }

    private void OnRoomAdd(RoomAddEvent e)
    {
        Server.Trace($"OnRoomAdd: {e.Room.Name}");
        RoomAdd.Dispatch(e.Room, e);
    }

    private void OnRoomRemove(RoomRemoveEvent e)
    {
        Server.Trace($"OnRoomRemove: {e.Room.Name}");
        RoomRemove.Dispatch(e.Room, e);
    }

    /// <summary>
    /// The rooms are copied into an array of their own, so listeners keep this list even if the
    /// event's collection changes. The room objects in it are still the shared ones.
    /// </summary>
    private void OnRoomGroupSubscribe(RoomGroupSubscribeEvent e)
    {
        Server.Trace($"OnRoomGroupSubscribe: {e.GroupId}, {e.NewRooms.Count}");
        GroupSubscribe.Dispatch(e.GroupId, [.. e.NewRooms], e);
    }

    private void OnRoomGroupSubscribeError(RoomGroupSubscribeErrorEvent e)
    {
        Server.Trace($"OnRoomGroupSubscribeError: {e.ErrorCode}, {e.ErrorMessage}");
        GroupSubscribeError.Dispatch(e.ErrorCode, e.ErrorMessage, e);
    }

    private void OnRoomGroupUnsubscribe(RoomGroupUnsubscribeEvent e)
    {
        Server.Trace($"OnRoomGroupUnsubscribe: {e.GroupId}");
        GroupUnsubscribe.Dispatch(e.GroupId, e);
    }

    private void OnRoomGroupUnsubscribeError(RoomGroupUnsubscribeErrorEvent e)
    {
        Server.Trace($"OnRoomGroupUnsubscribeError: {e.ErrorCode}, {e.ErrorMessage}");
        GroupUnsubscribeError.Dispatch(e.ErrorCode, e.ErrorMessage, e);
    }

    /// <summary>
    /// Listeners get names, not values, and read the values from the room. An update that names
    /// nothing is held back, so they can count on at least one name.
    /// </summary>
    private void OnRoomVariablesUpdate(RoomVariablesUpdateEvent e)
    {
        if (e.ChangedVars.Count == 0)
            return;

        var variables = e.Room.Variables;
        // A changed name need not be among the room's variables, so it is looked up before it is
        // read. If "a" and "b" changed and the room holds only "a", the trace shows the value of
        // "a" and nothing after "b", and the signal still carries both names.
        foreach (var name in e.ChangedVars)
            Server.Trace($"OnRoomVariablesUpdate: {e.Room.Name} => {name}: {(variables.Contains(name) ? variables[name] : "")}");
        RoomVariablesUpdate.Dispatch(e.Room, [.. e.ChangedVars], e);
    }
}
