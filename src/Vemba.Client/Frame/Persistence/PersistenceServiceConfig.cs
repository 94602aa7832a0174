namespace Vemba.Client.Frame.Persistence;

/// <summary>One store of preferences for both contexts.</summary>
public static class PersistenceServiceConfig
{
    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder) =>
        injectionBinder.Share<IPersistenceService, DevicePreferencesService>();
}
