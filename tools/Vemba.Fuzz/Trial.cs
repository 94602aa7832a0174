using Vemba.Client.Frame.Alerts;
using Vemba.Client.Frame.ViewManagement;
using Vemba.Client.Screens.Table.GameFinished;
using Vemba.Client.Screens.Table.PotBroken;
using Vemba.Client.Server.Connection;
using Vemba.Client.Server.Users;
using Vemba.Testing.Flows;
using Vemba.Testing.Scenes;

namespace Vemba.Fuzz;

/// <summary>What a trial adds to the monkey and its company.</summary>
public enum Hazard
{
    /// <summary>Nothing but a little lag.</summary>
    Monkey,

    /// <summary>A server that sends nonsense.</summary>
    Rogue,

    /// <summary>A connection that is cut, or falls silent, at any frame.</summary>
    Outage,
}

/// <summary>One seeded run: from a scene, through random steps, back to the lobby. The same arguments give the same run.</summary>
public sealed class Trial
{
    private const int Steps = 250;
    private const long MostBytesInAStep = 1L << 30;
    private const float SilenceSeconds = 60;

    private readonly GameDriver _game;
    private readonly Random _dice;
    private readonly Referee _referee;
    private readonly Tally _tally;
    private readonly Action<string> _note;

    private Trial(GameDriver game, Random dice, Referee referee, Tally tally, Action<string> note) =>
        (_game, _dice, _referee, _tally, _note) = (game, dice, referee, tally, note);

    /// <summary>Throws at the first fault.</summary>
    /// <param name="note">Hears every step, and the log after a fault.</param>
    public static void Run(Hazard hazard, Scene scene, int seed, Tally tally, Action<string> note)
    {
        var (dice, lobbyJobs) = (new Random(seed), JobsInFreshLobby());
        using var world = new TestWorld(scene.Seed) { Language = dice.Pick(Scene.Languages) };
        using var game = new GameDriver(world);
        using var referee = new Referee(game, tally) { Draws = dice.OneIn(4) };
        try
        {
            new Trial(game, dice, referee, tally, note).Run(hazard, scene);
            new WayHome(game, dice, referee, note).Walk(lobbyJobs);
        }
        catch
        {
            foreach (var line in world.Log.Lines)
                note($"log: {line}");
            throw;
        }

        tally.Frames += game.Stage.Clock.Frame;
    }

    private static int JobsInFreshLobby()
    {
        using var game = new GameDriver();
        game.LogIn().Advance(2);
        return game.Stage.Scheduler.JobCount;
    }

    private void Run(Hazard hazard, Scene scene)
    {
        var (wire, web) = (_game.World.Wire, _game.World.Web);
        var monkey = new Monkey(_game, _dice, _referee);
        var company = new Company(_game, _dice);
        var rogue = new RogueServer(_game, _dice, _tally);
        var (lagginess, bustle) = (_dice.Pick(1, 4, 15), _dice.Pick(10, 20, 70));
        wire.AlterReplies = rogue.Overhear;
        scene.Arrange(_game);
        TakeOver();
        wire.AlterReplies = hazard == Hazard.Rogue ? rogue.Alter : null;
        web.AlterResponses = hazard == Hazard.Rogue ? rogue.Alter : null;
        _referee.IsServerHonest = hazard != Hazard.Rogue;

        for (var step = 0; step < Steps; step++)
        {
            Take(_dice.Weighted<Func<string>>(
                (60, () => $"the monkey {monkey.Act()}"),
                (bustle, () => $"another player {company.Act()}"),
                (wire.IsHeldUp ? 20 : lagginess, Lag),
                (hazard == Hazard.Rogue ? 40 : 0, () => $"the server {rogue.Act()}"),
                (hazard == Hazard.Outage ? 3 : 0, BreakConnection)));
        }

        (wire.IsHeldUp, wire.AlterReplies, web.AlterResponses, _game.World.Network.IsReachable) = (false, null, null, true);

        // A moderator who has banned the one address there is has shut out every new guest, as the server means it to.
        foreach (var account in _game.World.Server.Accounts)
            account.Bans.Address = null;

        if (hazard == Hazard.Rogue)
        {
            // Client and server no longer agree on anything, and only a new connection can mend that.
            _game.Step();
            wire.Cut();
            _referee.IsServerHonest = true;
        }

        _referee.LetPass(1);
    }

    /// <summary>Undoes what a scene has staged for the camera, and makes the player a guest, a member or root.</summary>
    private void TakeOver()
    {
        (_game.World.Wire.LoseRequests, _game.World.Network.IsReachable) = (null, true);
        _game.Step();
        _game.Get<IViewManagerService>().HideWait();
        _game.All<View>().FirstOrDefault(view => view.GetType().Assembly == typeof(Scene).Assembly)?.Destroy();

        // The result in such a scene is made up, and the server plays on.
        _referee.ComparesTables = _game.Find<PotBrokenView>() is null && _game.Find<GameFinishedView>() is null;
        if (_game.Get<ISmartFoxService>().Me is null || _dice.OneIn(3))
            return;

        _game.BecomeMember().ChangeOwnAccount(account => (account.Chips, account.Gems) = (5_000_000, 500));
        if (_dice.OneIn(2))
            _game.TakePrivilege(PrivilegeCapabilities.RootId);
    }

    private void Take(Func<string> step)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        _note(step());
        _game.Step();
        if (_dice.OneIn(4))
            Outside.EndWhatIsOpen(_game, _dice);
        if (_dice.OneIn(4))
            _referee.Draw();
        _referee.Check();
        _tally.Steps++;
        if (GC.GetAllocatedBytesForCurrentThread() - before > MostBytesInAStep)
            throw new InvalidOperationException("One step allocated more than a gigabyte.");
    }

    private string Lag()
    {
        _game.World.Network.IsReachable = true;
        return (_game.World.Wire.IsHeldUp ^= true) ? "the line lags" : "the line catches up";
    }

    private string BreakConnection()
    {
        var (wire, frames) = (_game.World.Wire, _dice.Pick(0, _dice.Next(10), _dice.Next(120)));
        _tally.Outages++;
        if (_dice.OneIn(4))
        {
            wire.IsHeldUp = true;
            _referee.LetPass(_dice.NextSingle() * SilenceSeconds);
            return "the line has been silent for long";
        }

        // The cut falls into whatever the next steps do.
        _game.World.Network.IsReachable = !_dice.OneIn(5);
        _game.Stage.Scheduler.After(frames * GameDriver.FrameSeconds, wire.Cut);
        return $"the line will be cut in {frames} frames";
    }
}
