/*
 * Times the frames drawn while each animation plays, and holds them against the frames of a floor
 * window measured immediately before. Measure hands each enum name as a string to Play by way of
 * the lab, and Play parses it back. Prepare then brings a game to the brink of the animation and
 * returns the action that plays it. Only that action is recorded, which keeps login, seating and
 * bidding out of the figures.
 */
using Vemba.Client.CardGame.Dialogs;
using Vemba.Client.Screens.Table.GameFinished;
using Vemba.Engine.Input;

namespace Vemba.Bench.Benchmarks;

/// <summary>The frames that are drawn while each animation plays for the first time, with the floor measured just before.</summary>
internal static class Frames
{
    private const double ShareOfFloor = 1.25;
    private const double RefreshMilliseconds = 16.7;
    private const int TimedTricks = 2;
    private const int TimedTurns = 6;
    private const float TurnSeconds = 0.6f;

    public static IEnumerable<Figure> Measure(Lab lab)
    {
        foreach (var animation in Enum.GetNames<Animation>())
        {
            var floor = lab.Run(FloorWindow.Run).Frames;
            var frames = lab.Run(Play, animation);
            var name = $"Frame, {animation}";
            // The median's limit moves with the floor: a floor median of 4 ms allows 1.25 * 4 = 5
            // ms. The 99th percentile below has the fixed limit of 16.7 ms, whatever the floor
            // did.
            yield return new($"{name}: median", frames.Median(), "ms", Budget.AtMost(ShareOfFloor * floor.Median()),
                $"floor {floor.Median():0.00} ms");
            yield return new($"{name}: 99th percentile", frames.Percentile(99), "ms", Budget.Under(RefreshMilliseconds),
                $"floor {floor.Percentile(99):0.00} ms; slowest of {frames.Count}: {frames.Max():0.0} ms");
        }
    }

    internal static List<double> Play(string animation)
    {
        using var window = new TimedWindow();
        using var game = window.Show(new GameDriver());
        var play = Prepare(game, Enum.Parse<Animation>(animation));
        return [.. window.Record(play).Where(frame => frame.IsDrawn).Select(frame => frame.Milliseconds)];
    }

    /// <summary>
    /// Each arm does its set-up at once, when it is called, and leaves only the returned action to
    /// be timed. The last arm serves Wheel, and would also take a new enum value that has no arm of
    /// its own.
    /// </summary>
    private static Action Prepare(GameDriver game, Animation animation) => animation switch
    {
        Animation.Deal => Deal(game),
        Animation.Trick => Trick(game),
        Animation.PotBurst => PotBurst(game),
        Animation.Carousel => Carousel(game),
        _ => Wheel(game),
    };

    private static Action Deal(GameDriver game)
    {
        game.SitWithBots();
        return () => game.WaitFor<ChooseCountView>();
    }

    private static Action Trick(GameDriver game)
    {
        var cards = game.ReachContract(holder: 1).ServerHand.Cards[1].Length;
        // The hand is counted before play, so with 13 cards the action ends when 11 or fewer are
        // left and the game awaits a card again.
        return () => game.PlayUntil(() => game.AwaitsCard && game.CardTable.BottomCardContainer.Cards.Count() <= cards - TimedTricks);
    }

    private static Action PotBurst(GameDriver game)
    {
        game.ReachContract(holder: 1).World.Wire.Reply("$GF", new() { { "userName", "Nermin ve Kemal" }, { "score", 0 } });
        return () => game.WaitFor<GameFinishedView>();
    }

    private static Action Carousel(GameDriver game)
    {
        game.Hover(game.LogIn().Lobby().LobbyContainer.GetActive()!.Button);
        // This pause falls before the recording, so what the hover sets off during these 0.6
        // seconds is not timed.
        game.Advance(TurnSeconds);
        return () =>
        {
            for (var turn = 0; turn < TimedTurns; turn++)
            {
                game.Send(new WheelTurned(-Vector2.UnitY));
                game.Advance(TurnSeconds);
            }
        };
    }

    private static Action Wheel(GameDriver game)
    {
        var wheel = game.LogInToWheel(slot: 3);
        return () => game.Spin(wheel);
    }

    private enum Animation
    {
        Deal,
        Trick,
        PotBurst,
        Carousel,
        Wheel,
    }
}
