namespace Vemba.Client.Frame.LazyLoading;

/// <summary>Only the application's context has lists that load lazily.</summary>
public static class LazyLoadingConfig
{
    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder)
    {
        injectionBinder.Bind<ILazyLoadingService, LazyLoadingService>().ToSingleton();
        mediationBinder.Bind<LazyLoadingObserverView, LazyLoadingObserverViewMediator>();
    }
}
