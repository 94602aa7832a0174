/*
 * Launches the program seven times, each time after a floor window, and measures how long each
 * takes to show a given colour at a given point. ButtonsInPlace first learns from a scripted game
 * where the login button will be and what colour it has there. Watch then starts a process, polls
 * its window for each sight in turn and ends the process. Measure compares the medians.
 */
using SkiaSharp;
using Vemba.Desktop;
using Vemba.Engine.Graphics;

namespace Vemba.Bench.Benchmarks;

/// <summary>Starts the published program on an empty data folder, and watches the screen for its first frame and login buttons.</summary>
internal static class Start
{
    private const int Launches = 7;
    private const double ShareOfFloor = 1.25;
    private const int LoginButtonsMilliseconds = 1000;
    private const int ColorTolerance = 40;

    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(3);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    /// <summary>
    /// Any colour but black at this point of the window counts as the first frame.
    /// </summary>
    private static readonly Sight FirstFrame = new(new(640, 400), color => color != Color.Black);

    public static IEnumerable<Figure> Measure(Lab lab)
    {
        using var screen = XScreen.Open();
        if (screen is null)
            return [new("Start", double.NaN, "ms", default, "not measured: it is read off an X11 screen")];

        var buttons = ButtonsInPlace();
        List<double> floor = [];
        List<double[]> game = [];
        while (game.Count < Launches)
        {
            using var data = new ScratchFolder();
            // Floor and game take turns within each round, so that a change in the machine's load
            // over the run affects both.
            floor.AddRange(Watch(screen, lab.CommandFor(FloorWindow.Run), FirstFrame));
            // The order of the sights fixes the order of the times: index 0 is the first frame and
            // index 1 the buttons.
            game.Add(Watch(screen, new(lab.Game, ["--data-dir", data.Path, "--language", Lab.ScriptedLanguage]), FirstFrame, buttons));
        }

        return
        [
            new("Start to first frame", game.Select(times => times[0]).Median(), "ms", Budget.AtMost(ShareOfFloor * floor.Median()),
                $"floor {floor.Median():0} ms; medians of {Launches}"),
            new("Start to the login buttons", game.Select(times => times[1]).Median(), "ms", Budget.Under(LoginButtonsMilliseconds),
                "until they have risen to their place"),
        ];
    }

    /// <summary>The buttons come up from below, so the top of the highest one gets its colour when they arrive.</summary>
    private static Sight ButtonsInPlace()
    {
        using var game = new GameDriver();
        var button = game.WaitForLoginScreen().GuestLoginButton.ScreenBounds;
        // Screen bounds count upwards from the bottom and window points downwards from the top,
        // hence the subtraction. On a stage 800 high, a button 48 high with its top at 300 gives
        // 800 - 300 + 4 = 504, just inside its upper edge.
        var point = new Vector2(button.Min.X + button.Width / 8, game.Stage.Size.Y - button.Max.Y + button.Height / 12);
        using var picture = SKBitmap.Decode(game.Stage.Capture().EncodePng());
        var brass = picture.GetPixel((int)point.X, (int)point.Y);
        // The tolerance is a distance over all three channels: 20 off in each is about 35 and
        // matches, while 30 off in two is about 42 and does not.
        return new(point, color => new Vector3(color.R - brass.Red, color.G - brass.Green, color.B - brass.Blue).Length() < ColorTolerance);
    }

    /// <returns>The milliseconds from the launch to each sight.</returns>
    private static double[] Watch(XScreen screen, ProcessStartInfo command, params Sight[] sights)
    {
        // Windows with the same title that were open before the launch are noted, so that they are
        // not mistaken for the new one.
        var others = screen.WindowsTitled(Application.Title);
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(command)!;
        try
        {
            // SDL may make the window more than once before it shows it.
            return [.. sights.Select(sight => Until(() => screen.WindowsTitled(Application.Title).Except(others).Any(sight.IsIn(screen))))];
        }
        finally
        {
            // The process does not end by itself once the sights are seen. Waiting for its exit
            // keeps it from running on beside the next launch.
            process.Kill();
            process.WaitForExit();
        }

        // Called for one sight after another on the same clock, so each time counts from the
        // launch and a later sight never gets a smaller time than an earlier one. A result can be
        // late by about one glance of 3 ms, plus the time that looking takes.
        double Until(Func<bool> isSeen)
        {
            while (!isSeen())
            {
                if (clock.Elapsed > Patience || process.HasExited)
                    throw new TimeoutException($"{command.FileName} did not show what was expected.");
                Thread.Sleep(Glance);
            }

            return clock.Elapsed.TotalMilliseconds;
        }
    }

    private sealed record Sight(Vector2 Point, Func<Color, bool> Matches)
    {
        /// <summary>
        /// The colour is read anew at each call, so the same test can be repeated while the window
        /// changes.
        /// </summary>
        public Func<nuint, bool> IsIn(XScreen screen) => window => Matches(screen.ColorAt(window, Point));
    }
}
