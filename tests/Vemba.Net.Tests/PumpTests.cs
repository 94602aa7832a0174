/*
 * Checks what listeners can rely on while ServerClient.ProcessEvents raises events: their order,
 * the state they see, and what follows when one throws, pumps, disconnects or disposes. Each test
 * feeds messages to a ScriptedServer and compares the events raised by a pump. ScriptedServer adds
 * its collecting listener in its constructor, so that one is registered before those a test adds.
 */
using Microsoft.Extensions.Logging;

namespace Vemba.Net.Tests;

public sealed class PumpTests
{
    [Fact]
    public void Everything_received_is_applied_before_the_first_event_and_kept_until_the_loss()
    {
        using var server = new ScriptedServer();
        server.Connect();
        server.Play("handshake reply");
        (int Points, ServerRoom? Lobby) seen = default;
        // The 5000 points come from the second message, so reading them during the login event
        // shows that both messages were applied before it was raised.
        server.Client.AddEventListener<LoginEvent>(login =>
            seen = (login.User.Variables.GetInt("point"), server.Client.GetRoomByName("lobby")));

        server.Link.Send(Vector.Named("login reply").Message, Vector.Named("user variables").Message);
        server.Link.Dispose();
        Assert.Null(server.Client.MySelf);

        Assert.Equal([typeof(LoginEvent), typeof(UserVariablesUpdateEvent), typeof(ConnectionLostEvent)], Kinds(server.Pump()));
        Assert.Equal((5000, "lobby"), (seen.Points, seen.Lobby?.Name));
    }

    [Fact]
    public void A_listener_that_throws_or_pumps_costs_no_event_and_no_order()
    {
        using var server = ScriptedServer.LoggedIn();
        List<ServerEvent> heardLast = [];
        server.Client.AddEventListener<RoomAddEvent>(_ => throw new InvalidOperationException());
        // Pumps again from inside the first event. If the nested call raised the second event
        // itself, heardLast could get the removal before the addition.
        server.Client.AddEventListener<RoomAddEvent>(_ => server.Client.ProcessEvents());
        server.Client.AddEventListener<ServerEvent>(heardLast.Add);

        server.Play("room added", "room removed");

        Assert.Equal([typeof(RoomAddEvent), typeof(RoomRemoveEvent)], Kinds(heardLast));
        Assert.Single(server.Log.At(LogLevel.Error));
    }

    [Fact]
    public void A_listener_that_disconnects_hears_the_rest_and_then_the_loss()
    {
        using var server = ScriptedServer.LoggedIn();
        server.Client.AddEventListener<RoomAddEvent>(_ => server.Client.Disconnect());

        var events = server.Play("room added", "room removed");

        Assert.Equal([typeof(RoomAddEvent), typeof(RoomRemoveEvent), typeof(ConnectionLostEvent)], Kinds(events));
    }

    [Fact]
    public void Nothing_is_heard_of_a_client_once_a_listener_has_dropped_it()
    {
        using var server = ScriptedServer.LoggedIn();
        List<ServerEvent> heardAfter = [];
        server.Client.AddEventListener<RoomAddEvent>(_ => server.Client.Dispose());
        server.Client.AddEventListener<ServerEvent>(heardAfter.Add);

        // The collecting listener hears the first event before the client is disposed; heardAfter
        // comes later in line and misses even that one.
        server.Play("room added", "room removed").Only<RoomAddEvent>();

        Assert.Empty(heardAfter);
    }

    [Fact]
    public void An_idle_pump_allocates_nothing()
    {
        using var server = ScriptedServer.LoggedIn();
        // Gets first-call allocations out of the way before the count starts.
        server.Pump();

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Calls the client directly, because Pump builds a new list on each call.
        for (var frame = 0; frame < 100; frame++)
            server.Client.ProcessEvents();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static IEnumerable<Type> Kinds(List<ServerEvent> events) => events.Select(raised => raised.GetType());
}
