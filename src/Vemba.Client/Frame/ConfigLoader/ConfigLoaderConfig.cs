namespace Vemba.Client.Frame.ConfigLoader;

public static class ConfigLoaderConfig
{
    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder) =>
        injectionBinder.Share<IConfigLoaderService, ConfigLoaderService>();
}
