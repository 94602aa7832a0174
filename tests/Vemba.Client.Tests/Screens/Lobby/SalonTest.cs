/*
 * Gives each derived test its own logged-in player and world, with Enter filling the salon before
 * the player walks in.
 */
using Vemba.Client.Screens.Lobby.Salon;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Screens.Lobby;

/// <summary>A logged-in player in the lobby, about to enter a salon that has no tables of the house.</summary>
public abstract class SalonTest : IDisposable
{
    private const int RoundTripFrames = 4;

    protected SalonTest()
    {
        // The options go in before the driver is built and logs in, so the first login already
        // runs under them.
        World.ServerOptions = World.ServerOptions with { HouseTables = false };
        World.Settings = World.Settings with { RadioStation = "http://localhost/radio" };
        Game = new GameDriver(World).LogIn();
    }

    protected TestWorld World { get; } = new();

    protected GameDriver Game { get; }

    protected RoomView Salon => Game.WaitFor<RoomView>();

    public void Dispose()
    {
        // The driver goes first because it runs on the world.
        Game.Dispose();
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    protected SalonCrowd Enter(int tables = 0, int users = 0)
    {
        var crowd = new SalonCrowd(World, tables, users);
        Game.EnterSalon();
        Settle();
        return crowd;
    }

    protected void Settle() => Game.Advance(RoundTripFrames * GameDriver.FrameSeconds);
}
