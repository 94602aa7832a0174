using System.Text.Json.Serialization;
using SkiaSharp;
using Vemba.Client.CardGame.Cards;
using Vemba.Client.CardGame.Dialogs;
using Vemba.Client.CardGame.Settings;
using Vemba.Client.Frame.Alerts;
using Vemba.Client.Screens.Store.Wheel;
using Vemba.Client.Screens.Table.GameStarting;
using Vemba.Client.Screens.Table.PlayWithBots;
using Vemba.Desktop;
using Vemba.Engine.Graphics;
using Vemba.Engine.Widgets;

namespace Vemba.Bench.Benchmarks;

/// <summary>
/// The resident memory of the published program at a table, as it is: no collection is asked for. It is played from outside,
/// by clicks on the screen, as a new guest past the wheel and the lobby to its first own move at a table without a turn timer.
/// </summary>
internal static class Memory
{
    private const double Megabyte = 1 << 20;
    private const int MegabytesOverFloor = 80;
    private const float SettlingSeconds = 1.5f;
    private const int ColorTolerance = 40;

    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(SettlingSeconds);
    private static readonly TimeSpan Unheard = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Vanished = TimeSpan.FromSeconds(0.6);

    public static IEnumerable<Figure> Measure(Lab lab)
    {
        using var screen = XScreen.Open();
        if (screen is null)
            return [new("Resident memory at the table", double.NaN, "MB", default, "not measured: the program is played on an X11 screen")];

        // In a process of its own: the game's process-wide holders allow one client a process, and others run beside this one.
        var clicks = lab.Run(ClicksToOwnMove);
        var floor = lab.Run(FloorWindow.Run).ResidentBytes / Megabyte;
        var budget = Budget.AtMost(floor + MegabytesOverFloor);
        try
        {
            return [new("Resident memory at the table", AtTable(screen, lab.Game, clicks) / Megabyte, "MB", budget,
                $"floor {floor:0} MB; the published program")];
        }
        catch (TimeoutException lost)
        {
            // The way through the program was lost: this figure is missing, and the rest of the run still counts.
            return [new("Resident memory at the table", double.NaN, "MB", budget, $"not measured: {lost.Message}")];
        }
    }

    /// <summary>Plays the way through a scripted game, and notes where each button is and how it looks when it is there.</summary>
    internal static List<Click> ClicksToOwnMove()
    {
        using var game = new GameDriver();

        // As in the program, a new guest may spin the wheel at once.
        game.World.ServerOptions = game.World.ServerOptions with { FirstSpinAfter = TimeSpan.Zero };
        List<Click> clicks = [];
        Take(game.WaitForLoginScreen().GuestLoginButton);
        Take(game.WaitFor<FortuneWheelView>().CloseButton);
        Take(game.Lobby().LobbyContainer.GetActive()!.CreateGameButton);
        var form = game.WaitFor<CreateGameView>();
        Take(game.All<Toggle>(form.TimeToggleGroup).First());
        Take(form.AcceptButton);
        Take(game.WaitFor<PlayWithBotsView>().StartButton);
        Take(game.WaitFor<GameStartingView>().StartNowButton);
        Take(game.WaitFor<ChooseCountView>().AllButton);
        Take(game.WaitFor<ChooseSuitView>().SuitButtons[CardSuit.Spades]);
        Take(game.WaitFor<AlertView>().ButtonContainer.Children[0]);
        game.WaitUntil(() => game.AwaitsCard, what: "the first own move");
        return clicks;

        void Take(Node button)
        {
            game.Advance(SettlingSeconds);
            var bounds = button.ScreenBounds;
            var point = new Vector2(bounds.Min.X + bounds.Width / 8, game.Stage.Size.Y - bounds.Center.Y);
            using var picture = SKBitmap.Decode(game.Stage.Capture().EncodePng());
            var look = picture.GetPixel((int)point.X, (int)point.Y);
            clicks.Add(new(point.X, point.Y, new(look.Red, look.Green, look.Blue)));
            game.Click(button);
        }
    }

    private static long AtTable(XScreen screen, string program, List<Click> clicks)
    {
        using var data = new ScratchFolder();
        var others = screen.WindowsTitled(Application.Title);
        using var process = Process.Start(program, ["--data-dir", data.Path, "--language", Lab.ScriptedLanguage]);
        var step = "its window";
        try
        {
            var window = Until(() => screen.WindowsTitled(Application.Title).Except(others).LastOrDefault() is not 0 and var shown
                ? shown
                : (nuint?)null);
            for (var i = 0; i < clicks.Count; i++)
            {
                var click = clicks[i];
                var next = clicks.ElementAtOrDefault(i + 1);
                step = $"the button to click at {click.Point}";
                Until(() => click.IsSeen(screen, window) ? true : (bool?)null);

                // As long as the scripted game waited before it looked. A click may still come too early, while the
                // buttons are not yet listening: then the button stays, and the next does not come.
                Thread.Sleep(Settling);
                step = $"an answer to the click at {click.Point}";
                Until(() => IsAnswered(screen, window, click, next) ? true : (bool?)null);
            }

            Thread.Sleep(Settling);
            process.Refresh();
            return process.WorkingSet64;
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }

        T Until<T>(Func<T?> look)
            where T : struct
        {
            var clock = Stopwatch.StartNew();
            for (var seen = look(); ; seen = look())
            {
                if (seen is { } found)
                    return found;
                if (process.HasExited)
                    throw new InvalidOperationException($"{program} quit with {process.ExitCode} while the benchmark waited for {step}.");
                if (clock.Elapsed > Patience)
                    throw new TimeoutException($"{program} did not show {step}.");
                Thread.Sleep(Glance);
            }
        }
    }

    /// <summary>
    /// Clicks, and tells whether the next button came or this one went for good: a card that is dealt across it, or an
    /// animation over it, takes its look away only for a moment.
    /// </summary>
    private static bool IsAnswered(XScreen screen, nuint window, Click click, Click? next)
    {
        screen.Click(window, click.Point);
        var clock = Stopwatch.StartNew();
        var gone = new Stopwatch();
        while (clock.Elapsed < Unheard)
        {
            if (next?.IsSeen(screen, window) == true)
                return true;
            if (click.IsSeen(screen, window))
                gone.Reset();
            else if (!gone.IsRunning)
                gone.Start();
            else if (gone.Elapsed >= Vanished)
                return true;
            Thread.Sleep(Glance);
        }

        return false;
    }

    /// <param name="X">From the window's left edge.</param>
    /// <param name="Y">From the window's top edge.</param>
    internal sealed record Click(float X, float Y, Color Look)
    {
        [JsonIgnore]
        public Vector2 Point => new(X, Y);

        public bool IsSeen(XScreen screen, nuint window)
        {
            var color = screen.ColorAt(window, Point);
            return new Vector3(color.R - Look.R, color.G - Look.G, color.B - Look.B).Length() < ColorTolerance;
        }
    }
}
