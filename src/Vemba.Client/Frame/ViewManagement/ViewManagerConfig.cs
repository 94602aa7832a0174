/*
 * Binds the six view signals and the two services as singletons in the given injection binder, so
 * that whatever resolves them from it works on the same history and view list.
 */
namespace Vemba.Client.Frame.ViewManagement;

/// <summary>Nothing here is shared: each context has its own view manager, history and signals.</summary>
public static class ViewManagerConfig
{
    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder)
    {
        // Senders and listeners have to be given the same signal instance to meet.
        injectionBinder.Bind<BreadcrumbsUpdatedSignal>().ToSingleton();
        injectionBinder.Bind<ViewCreatedSignal>().ToSingleton();
        injectionBinder.Bind<ViewDestroyedSignal>().ToSingleton();
        injectionBinder.Bind<ViewDisabledSignal>().ToSingleton();
        injectionBinder.Bind<ViewEnabledSignal>().ToSingleton();
        injectionBinder.Bind<ViewRootChangedSignal>().ToSingleton();
        injectionBinder.Bind<IBreadcrumbsService, BreadcrumbsService>().ToSingleton();
        injectionBinder.Bind<IViewManagerService, ViewManagerService>().ToSingleton();
    }
}
