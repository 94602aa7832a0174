using Vemba.Client.Frame.Routines;
using Vemba.Client.Frame.Splash;

namespace Vemba.Client.Control.Connection;

/// <summary>The one way back from a broken or ended connection: every screen goes, and the splash screen starts over.</summary>
public sealed class SmartFoxConnectionLostCommand : Command
{
    private const float SplashDelaySeconds = 0.1f;

    public required IViewManagerService ViewManagerService { get; init; }
    public required IRoutineRunnerService RoutineRunnerService { get; init; }

    protected override void Execute()
    {
        ViewManagerService.DestroyAll();
        RoutineRunnerService.StartRoutine(ShowSplash());
    }

    private IEnumerable<Wait> ShowSplash()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(SplashDelaySeconds);
        ViewManagerService.GetOrCreate<SplashView>().AfterLostConnection = true;
    }
}
