using Vemba.Client.Screens.Table.Break;
using Vemba.Client.Screens.Table.GameFinished;
using Vemba.Client.Screens.Table.GameStarting;
using Vemba.Client.Screens.Table.PlayWithBots;
using Vemba.Client.Screens.Table.PotBroken;
using Vemba.Client.Screens.Table.Scoreboard;
using Vemba.Client.Screens.Table.Seats;
using Vemba.Client.Screens.Table.Shell;

namespace Vemba.Client.Frame.Startup;

/// <summary>The application's screens, each with its mediator.</summary>
internal static class ScreenBindings
{
    public static void Map(MediationBinder screens)
    {
        screens.Bind<LoadingView, LoadingViewMediator>();
        screens.Bind<AlertView, AlertViewMediator>();
        screens.Bind<IngameView, IngameViewMediator>();
        screens.Bind<IngamePlayerView, IngamePlayerViewMediator>();
        screens.Bind<BreakView, BreakViewMediator>();
        screens.Bind<GameStartingView, GameStartingViewMediator>();
        screens.Bind<PotBrokenView, PotBrokenViewMediator>();
        screens.Bind<GameFinishedView, GameFinishedViewMediator>();
        screens.Bind<ScoreboardView, ScoreboardViewMediator>();
        screens.Bind<PlayWithBotsView, PlayWithBotsViewMediator>();
    }
}
