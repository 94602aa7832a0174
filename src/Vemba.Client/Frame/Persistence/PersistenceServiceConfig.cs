namespace Vemba.Client.Frame.Persistence;

public static class PersistenceServiceConfig
{
    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder) =>
        injectionBinder.Share<IPersistenceService, DevicePreferencesService>();
}
