namespace Vemba.Client.Frame.Ads;

/// <summary>The server chooses the provider of videos, so the service itself is bound only after the first login.</summary>
public static class AdConfig
{
    public enum AdProvider
    {
        None,
        Google,
        VideoAds,
        Appmediation,
    }

    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder) =>
        injectionBinder.Share<AdStatusChangedSignal>();

    /// <summary>The first choice holds for the rest of the run.</summary>
    public static void InitProvider(InjectionBinder injectionBinder, AdProvider provider)
    {
        if (injectionBinder.HasBinding<IAdService>())
            return;

        if (provider == AdProvider.VideoAds)
            injectionBinder.Bind<IAdService, VideoAdService>();
        else
            injectionBinder.Bind<IAdService, NoneAdsService>();
    }
}
