/*
 * Shares one localization service, so both contexts translate from the same catalog and report the
 * same language.
 */
namespace Vemba.Client.Frame.Localization;

/// <summary>One language for both contexts.</summary>
public static class LocalizationConfig
{
    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder)
    {
        injectionBinder.Share<LanguageChangedSignal>();
        injectionBinder.Share<ILocalizationService, LocalizationService>();
    }
}
