/*
 * Plays the whole program by a script, an iterator that yields how long to wait before its next
 * step. Play starts the program on a scratch data folder and moves the iterator along with the
 * stage's own scheduler, until the script ends or patience runs out. The Reach methods chain
 * Until, Click and Do into such scripts, and none of their steps happens before the sequence is
 * enumerated that far.
 */
using Vemba.Client;
using Vemba.Client.CardGame.Cards;
using Vemba.Client.CardGame.Dialogs;
using Vemba.Client.Control.Login;
using Vemba.Client.Frame.Alerts;
using Vemba.Client.Screens.Store.Wheel;
using Vemba.Client.Screens.Table.GameStarting;
using Vemba.Client.Screens.Table.PlayWithBots;
using Vemba.Client.Server.Rooms;
using Vemba.Desktop;
using Vemba.Engine.Input;
using Vemba.Engine.Widgets;

namespace Vemba.Bench.Harness;

/// <summary>The whole program in real time, with its sockets, files, sound and local server, played by a script.</summary>
internal sealed class LiveGame(Game game, FrameLoop loop)
{
    /// <summary>
    /// One limit for the whole script, waits included, as it is scheduled once, before the first
    /// step.
    /// </summary>
    private const float PatienceSeconds = 120;
    private const float GlanceSeconds = 0.2f;
    /// <summary>
    /// ReachOwnMove waits this long four times, so at least 6 seconds of it are settling.
    /// </summary>
    private const float SettlingSeconds = 1.5f;

    public FrameLoop Loop => loop;
    public Stage Stage => game.Bootstrap.Stage!;

    private IRoomService Rooms => game.Bootstrap.Context.InjectionBinder.Get<IRoomService>();

    /// <param name="script">Yields the seconds to wait before its next step. The program ends with it.</param>
    public static void Play(Func<LiveGame, IEnumerable<float>> script)
    {
        using var data = new ScratchFolder();
        var isFinished = false;
        Application.Run(new() { DataDirectory = data.Path }, (game, loop) =>
        {
            var live = new LiveGame(game, loop);
            var steps = script(live).GetEnumerator();
            live.Stage.Scheduler.After(PatienceSeconds, loop.Stop);
            // The first step runs within this callback; each later one is scheduled by the step
            // before it.
            Next();

            void Next()
            {
                isFinished = !steps.MoveNext();
                if (isFinished)
                    loop.Stop();
                else
                    live.Stage.Scheduler.After(steps.Current, Next);
            }
        });
        // Running out of patience stops the loop just as the script's end does, so only the flag
        // tells them apart.
        if (!isFinished)
            throw new TimeoutException("The script did not reach its end.");
    }

    public IEnumerable<float> ReachLogin() => Until(() => Find<LoginView>() is not null).Append(SettlingSeconds);

    /// <summary>As a new guest, past the wheel, the lobby and a deal, to the first own move at a table without a turn timer.</summary>
    public IEnumerable<float> ReachOwnMove() => ReachLogin()
        .Concat(Click<LoginView>(login => login.GuestLoginButton))
        .Concat(Until(() => Find<FortuneWheelView>() is not null)).Append(SettlingSeconds)
        .Concat(Click<FortuneWheelView>(wheel => wheel.CloseButton)).Append(SettlingSeconds)
        .Concat(Do(() => Rooms.CreateGame(TableFlows.TableSalon, TableFlows.TableSettings(turnSeconds: 0))))
        .Concat(Click<PlayWithBotsView>(offer => offer.StartButton))
        .Concat(Click<GameStartingView>(notice => notice.StartNowButton))
        .Concat(Click<ChooseCountView>(bid => bid.AllButton))
        .Concat(Click<ChooseSuitView>(trump => trump.SuitButtons[CardSuit.Spades]))
        .Concat(Click<AlertView>(alert => (Button)alert.ButtonContainer.Children[0]))
        .Concat(Until(() => Stage.Root.Subtree().Any(node => node is CardView { IsOffered: true }))).Append(SettlingSeconds);

    /// <summary>A step of a script that takes no time.</summary>
    public static IEnumerable<float> Do(Action action)
    {
        // In an iterator this runs when the sequence gets here, not when Do is called, so a game
        // is created only after the wheel's close button was clicked.
        action();
        yield break;
    }

    private T? Find<T>()
        where T : Node => Stage.Root.Subtree().OfType<T>().LastOrDefault(node => node is { IsShown: true, IsStarted: true });

    private static IEnumerable<float> Until(Func<bool> condition)
    {
        // A condition that holds at once costs no time; one that first holds at the third check
        // costs 0.4 seconds.
        while (!condition())
            yield return GlanceSeconds;
    }

    /// <summary>
    /// The click is itself the condition: a try that fails is repeated after a glance, with screen
    /// and button looked up anew, and the first that posts its events ends the wait.
    /// </summary>
    private IEnumerable<float> Click<T>(Func<T, Button> choose)
        where T : Node => Until(() => Find<T>() is { } screen && TryClick(choose(screen)));

    private bool TryClick(Button button)
    {
        var point = button.ScreenBounds.Center;
        // If another node would handle a press at the button's centre, nothing is posted and the
        // caller tries again.
        if (!button.IsInteractable || Stage.Input.HandlerAt(point) != button)
            return false;

        Stage.Input.Post(new PointerPressed(point));
        Stage.Input.Post(new PointerReleased(point));
        return true;
    }
}
