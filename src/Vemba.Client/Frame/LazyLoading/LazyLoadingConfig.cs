namespace Vemba.Client.Frame.LazyLoading;

public static class LazyLoadingConfig
{
    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder)
    {
        injectionBinder.Bind<ILazyLoadingService, LazyLoadingService>().ToSingleton();
        mediationBinder.Bind<LazyLoadingObserverView, LazyLoadingObserverViewMediator>();
    }
}
