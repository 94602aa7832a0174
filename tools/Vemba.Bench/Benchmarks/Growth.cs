/*
 * Repeats whole games, or lost connections, in one running game and compares what is alive after
 * round 10 with what is alive after round 200. Measure sends each probe through Run, the probe
 * describes one round to Repeat, and Repeat takes both readings with Levels. Report turns each
 * pair of readings into a percentage. Since both readings come from the same game, whatever a
 * round leaves behind adds up between them.
 */
using System.Reflection;
using SkiaSharp;
using Vemba.Client.CardGame.Cards;
using Vemba.Client.CardGame.Dialogs;
using Vemba.Client.Frame.Alerts;
using Vemba.Client.Screens.Lobby.Home;
using Vemba.Client.Screens.Store.Promotion;
using Vemba.Client.Screens.Table.GameFinished;
using Vemba.Client.Screens.Table.GameStarting;
using Vemba.Client.Screens.Table.PlayWithBots;
using Vemba.Wiring.Injection;
using Vemba.Wiring.Signals;

namespace Vemba.Bench.Benchmarks;

/// <summary>What is left behind by whole games at one table, and then by lost connections. The heap includes the local server's.</summary>
internal static class Growth
{
    private const int EarlyRounds = 10;
    private const int Rounds = 200;
    private const int Percent = 5;
    private const float Stride = 0.25f;
    private const float LongestGameSeconds = 1800;

    public static IEnumerable<Figure> Measure(Lab lab) =>
        Report("games", Run(lab, Games)).Concat(Report("reconnects", Run(lab, Reconnects)));

    private static Dictionary<string, long>[] Run(Lab lab, Func<Dictionary<string, long>[]> probe)
    {
        // Told that memory is short, the runtime's buffer pools empty at each reading, and not some time in between to hide a leak.
        var command = lab.CommandFor(probe);
        // The runtime reads this setting as it starts, so it has to be in the environment of the
        // new process and cannot be set from within the probe.
        command.Environment["DOTNET_GCHighMemPercent"] = "1";
        return Lab.Run<Dictionary<string, long>[]>(command);
    }

    /// <summary>
    /// A change counts in either direction: 400 nodes early and 410 late give 100 * 10 / 400 = 2.5
    /// %, and so do 390. The names come from the first reading and are looked up in the second, so
    /// both must have the same keys, as they do when Levels fills them.
    /// </summary>
    private static IEnumerable<Figure> Report(string rounds, Dictionary<string, long>[] levels) =>
        from name in levels[0].Keys
        let early = levels[0][name]
        let late = levels[1][name]
        select new Figure($"After {Rounds} {rounds}: {name}", 100.0 * Math.Abs(late - early) / early, "%", Budget.AtMost(Percent),
            $"{early} after {EarlyRounds}, then {late}");

    internal static Dictionary<string, long>[] Games()
    {
        using var game = new GameDriver();
        game.World.ServerOptions = game.World.ServerOptions with { StartingChips = 100_000_000 };
        game.SitWithBots(TableFlows.TableSettings(hands: 1));
        return Repeat(game, () =>
        {
            // The first wait ends at the result. The second goes on until that view is gone and
            // the next bidding is open, so that each round stops at the same point of a game and
            // the readings compare like with like.
            PlayUntil(game, () => game.Find<GameFinishedView>() is not null);
            PlayUntil(game, () => game.Find<ChooseCountView>() is not null && game.Find<GameFinishedView>() is null);
        });
    }

    internal static Dictionary<string, long>[] Reconnects()
    {
        using var game = new GameDriver().LogIn();
        return Repeat(game, () =>
        {
            game.World.Wire.Cut();
            // The home screen must be seen to go first: straight after the cut, the wait for the
            // login could still be met by the old session.
            game.WaitUntilGone<HomeView>();
            game.WaitUntilLoggedIn();
        });
    }

    private static Dictionary<string, long>[] Repeat(GameDriver game, Action round)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)game.Stage.Size.X, (int)game.Stage.Size.Y));
        // The elements are evaluated from left to right on the same game, so the second call adds
        // 190 rounds to the first 10 and reads after 200. What is loaded once, in the early
        // rounds, is already in the first reading.
        return [After(EarlyRounds), After(Rounds - EarlyRounds)];

        Dictionary<string, long> After(int rounds)
        {
            for (var i = 0; i < rounds; i++)
            {
                round();
                game.Advance(1);
                // Each round is drawn once, so that what drawing holds on to shows in the readings
                // as well.
                game.Stage.Draw(surface.Canvas);
            }

            return Levels(game);
        }
    }

    private static void PlayUntil(GameDriver game, Func<bool> isDone)
    {
        // The limit counts game time and not real time: 1800 seconds in strides of 0.25 are 7200
        // steps. The condition is tested before each click, so nothing is clicked once it holds.
        for (var seconds = 0f; !isDone(); seconds += Stride)
        {
            if (seconds > LongestGameSeconds)
                throw new TimeoutException("The game has come to a halt.");

            // At most one click is made in each step, on the first node in the stage's order that
            // has an answer and a point to click. The search is lazy and stops there; nodes
            // without such a point are passed over.
            if (game.All<Node>().Select(NextToClick).OfType<Node>().Select(game.PointOn).FirstOrDefault(at => at is not null) is { } point)
                game.Click(point);
            game.Step(Stride);
        }
    }

    /// <summary>
    /// Gives the node whose click moves the game on, or null for a node that needs no answer. Bids
    /// are passed and trumps are spades. A new dialog that blocks the game needs an arm here, or
    /// PlayUntil runs into its time limit.
    /// </summary>
    private static Node? NextToClick(Node node) => node switch
    {
        AlertView alert => alert.ButtonContainer.Children[0],
        GameFinishedView result => result.AcceptButton,
        PlayWithBotsView offer => offer.StartButton,
        PromotionView promotion => promotion.BackButton,
        GameStartingView notice => notice.StartNowButton,
        ChooseCountView bid => bid.PassButton,
        ChooseSuitView trump => trump.SuitButtons[CardSuit.Spades],
        CardView { IsOffered: true } => node,
        _ => null,
    };

    private static Dictionary<string, long> Levels(GameDriver game)
    {
        // What the fakes remember for tests to look at is not the game's.
        Forget(game.SoundsPlayed);
        Forget(game.World.Wire.Sent);
        Forget(game.World.Web.Requests);
        Forget(game.World.AppEvents.Logged);
        Forget(game.World.Push.Topics);
        game.World.Log.Clear();

        // Both contexts are asked for their signals, and a signal that both of them give is
        // counted once.
        InjectionBinder[] binders = [game.Game.Bootstrap.Context.InjectionBinder, game.Game.VembaBootstrap.Context.InjectionBinder];
        return new()
        {
            ["nodes"] = game.Stage.Root.Subtree().Count(),
            ["listeners"] = binders.SelectMany(SignalsOf).Distinct().Sum(signal => signal.ListenerCount),
            ["tweens and timers"] = game.Stage.Scheduler.JobCount,

            // Last, so that both readings hold what the counting itself has loaded.
            ["heap"] = GC.GetTotalMemory(forceFullCollection: true),
        };
    }

    private static void Forget<T>(List<T> history)
    {
        history.Clear();
        // Clear alone keeps the list's array at its largest size, which would still count towards
        // the heap.
        history.TrimExcess();
    }

    /// <summary>The client's signals that a context has bound, each as the context would give it to a listener.</summary>
    /// <remarks>Read from the binder's own table, by names that the native compiler follows: it keeps no list of an assembly's types.</remarks>
    private static IEnumerable<SignalBase> SignalsOf(InjectionBinder binder)
    {
        const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Instance;
        // The field and the method are found by name, so renaming either in the wiring still
        // compiles and fails only here, at run time.
        var bindings = (Dictionary<Type, Binding>)typeof(InjectionBinder).GetField("_bindings", Private)!.GetValue(binder)!;
        var provide = typeof(Binding).GetMethod("Provide", Private)!;
        // Only concrete signal types from the client's own assembly are asked for. The query is
        // lazy: Provide is invoked as Levels runs through the result.
        return from binding in bindings
               let type = binding.Key
               where type.IsSubclassOf(typeof(SignalBase)) && !type.IsAbstract && type.Assembly == typeof(Client.Game).Assembly
               select (SignalBase)provide.Invoke(binding.Value, null)!;
    }
}
