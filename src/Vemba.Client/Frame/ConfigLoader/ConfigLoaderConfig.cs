/*
 * Shares one loader, so the configuration that one context loads is the one the other reads.
 */
namespace Vemba.Client.Frame.ConfigLoader;

/// <summary>One configuration for both contexts.</summary>
public static class ConfigLoaderConfig
{
    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder) =>
        injectionBinder.Share<IConfigLoaderService, ConfigLoaderService>();
}
