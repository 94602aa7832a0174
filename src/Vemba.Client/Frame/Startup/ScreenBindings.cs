namespace Vemba.Client.Frame.Startup;

/// <summary>The application's screens, each with its mediator.</summary>
internal static class ScreenBindings
{
    public static void Map(MediationBinder screens)
    {
        screens.Bind<LoadingView, LoadingViewMediator>();
        screens.Bind<AlertView, AlertViewMediator>();
    }
}
