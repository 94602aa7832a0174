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

    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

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
            game.Advance((float)ClickedWay.Settling.TotalSeconds);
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
        try
        {
            var clock = Stopwatch.StartNew();
            nuint window;
            while ((window = screen.WindowsTitled(Application.Title).Except(others).LastOrDefault()) == 0)
            {
                if (process.HasExited || clock.Elapsed > Patience)
                    throw new TimeoutException($"{program} did not show its window.");
                Thread.Sleep(Glance);
            }

            new ClickedWay(new ProgramWindow(screen, window, process), TimeProvider.System, Thread.Sleep).Follow(clicks);
            Thread.Sleep(ClickedWay.Settling);
            process.Refresh();
            return process.WorkingSet64;
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    private sealed class ProgramWindow(XScreen screen, nuint window, Process process) : IOutsideWindow
    {
        public int? ExitCode => process.HasExited ? process.ExitCode : null;

        public Color ColorAt(Vector2 point) => screen.ColorAt(window, point);

        public void Click(Vector2 point) => screen.Click(window, point);
    }
}
