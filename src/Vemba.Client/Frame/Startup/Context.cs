using Vemba.Client.Control.Login;
using Vemba.Client.Frame.Audio;
using Vemba.Client.Frame.ConfigLoader;
using Vemba.Client.Frame.LazyLoading;
using Vemba.Client.Frame.Persistence;
using Vemba.Client.Frame.Routines;

namespace Vemba.Client.Frame.Startup;

/// <summary>The application's bindings: services, signals, the commands that answer them, and screens.</summary>
public sealed class Context(Bootstrap view, InjectionBinder shared) : SignalContext(view, shared)
{
    protected override void mapBindings()
    {
        base.mapBindings();
        MapServices();
        MapSignals();
        MapCommands();
        ScreenBindings.Map(MediationBinder);
    }

    private void MapServices()
    {
        Map(LocalizationConfig.Configure);
        Map(PersistenceServiceConfig.Configure);
        Map(RoutineRunnerServiceConfig.Configure);
        Map(ViewManagerConfig.Configure);
        Map(LoginConfig.Configure);
        Map(ConfigLoaderConfig.Configure);
        Map(AudioServiceConfig.Configure);
        Map(LazyLoadingConfig.Configure);
    }

    private void MapSignals()
    {
        InjectionBinder.Share<DestroyAlertViewWithIdSignal>();
        InjectionBinder.Share<ShowAlertSignal>();
    }

    private void MapCommands()
    {
        CommandBinder.Bind<ContextStartedSignal>().To<InitCommand>().Once();
        CommandBinder.Bind<ShowAlertSignal>().To<ShowAlertCommand>();
    }
}
