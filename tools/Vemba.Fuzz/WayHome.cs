/*
 * Walk clicks reachable widgets, likely exits first, until the lobby is on screen and stays there
 * through a settling time. It then looks for leftovers on client, server and scheduler, and throws
 * if there are any. Between clicks the referee lets time pass. The shared dice make the choices,
 * so the order of calls that draw from them is part of a repeatable run.
 */
using Vemba.Client.CardGame;
using Vemba.Client.Screens.Lobby.Home;
using Vemba.Client.Screens.Table.Lag;
using Vemba.Client.Server.Rooms;
using Vemba.Engine.Animation;
using Vemba.Testing.Flows;
using Vemba.Testing.Scenes;

namespace Vemba.Fuzz;

/// <summary>Clicks its way back to the lobby from anywhere, and checks that nothing has come along.</summary>
internal sealed class WayHome(GameDriver game, Random dice, Referee referee, Action<string> note)
{
    private const int MostClicks = 250;
    private const float ClickSeconds = 0.7f;
    private const float SettlingSeconds = 21;

    /// <summary>The widgets that lead outwards, the most promising first.</summary>
    private static readonly string[] Exits =
        ["AlertView.", "Quit", "DropdownButton", "BackButton", "Close", "Cancel", "GuestLogin", "Abort", "Refuse", "Backdrop"];

    /// <summary>
    /// All is true of an empty list, so the lobby view has to be found as well.
    /// </summary>
    private bool IsInLobby => Screens().All(screen => screen is HomeView or LagView) && game.Find<HomeView>() is not null;

    /// <param name="lobbyJobs">How many timers run in a lobby that has never been left.</param>
    public void Walk(int lobbyJobs)
    {
        game.Stage.Size = Scene.WindowSizes[0];
        game.Step();
        // StaysInLobby itself lets time pass, so this condition also moves the game on.
        for (var clicks = 0; !StaysInLobby(); clicks++)
        {
            if (clicks == MostClicks)
                throw new InvalidOperationException($"No way to the lobby from {string.Join(", ", Screens().Select(s => s.Name))}.");

            // The obvious way out may lead in a circle.
            var targets = referee.Reachable(dice);
            // OrderBy is stable, so equal ranks keep the order in which Reachable gave them. With
            // no target the default pair has a null widget, the pattern fails, and the round only
            // waits.
            if ((dice.OneIn(6) ? targets : targets.OrderBy(target => Rank(target.Widget))).FirstOrDefault() is ({ } widget, var point))
            {
                note($"on the way home, clicks {Referee.NameOf(widget)}");
                game.Click(point);
            }

            Outside.EndWhatIsOpen(game, dice);
            referee.LetPass(ClickSeconds);
        }

        if (Leftovers(lobbyJobs).ToList() is [_, ..] leftovers)
            throw new InvalidOperationException($"Back in the lobby, there is still {string.Join(" and ", leftovers)}.");
    }

    /// <summary>
    /// Counts the exits before the first one that the name contains: "Quit" gives 1, "BackButton"
    /// 3, and a name with none of them 10, which sorts last.
    /// </summary>
    private static int Rank(Node widget)
    {
        var name = Referee.NameOf(widget);
        return Exits.TakeWhile(exit => !name.Contains(exit, StringComparison.Ordinal)).Count();
    }

    private bool StaysInLobby()
    {
        // Something still pending may lead out of the lobby again, hence the second look after the
        // wait.
        if (IsInLobby)
            referee.LetPass(SettlingSeconds);
        return IsInLobby;
    }

    private IEnumerable<View> Screens() => game.All<View>().Where(view => view.Parent is Canvas);

    /// <summary>
    /// Call it only once StaysInLobby has held, since the home view is taken to exist. It runs
    /// lazily, and Walk's ToList makes it report everything at once.
    /// </summary>
    private IEnumerable<string> Leftovers(int lobbyJobs)
    {
        var home = game.Find<HomeView>()!;
        if (home.LobbyContainer is not { Interactable: true, Cards.Count: > 0 } || game.PointOn(home.PlayNowButton) is null)
            yield return "no way into a salon";
        if (QueueManager.IsRunning())
            yield return "a queued action";
        if (game.Get<IRoomService>() is { CurrentGame: not null } or { JoinAndPlayInfo: not null })
            yield return "a table in mind";
        if (game.World.Server.TableOf(game.Me.Name) is not null)
            yield return "a seat on the server";

        // What blinks for attention in plain sight is no leftover.
        if (game.Stage.Scheduler.JobCount - game.All<Node>().Count(node => node.IsAnimating) > lobbyJobs)
            yield return "a timer or tween too many";
    }
}
