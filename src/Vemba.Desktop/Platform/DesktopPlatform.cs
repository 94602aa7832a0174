using System.Globalization;
using Vemba.Client.Frame.Localization;
using Vemba.Client.Platform;
using Vemba.Desktop.Audio;
using Vemba.Desktop.Sandbox;
using Vemba.Desktop.Startup;
using Vemba.Net.Transport;

namespace Vemba.Desktop.Platform;

/// <summary>The one place where the client's <see cref="PlatformServices"/> are chosen and put together.</summary>
internal sealed class DesktopPlatform : IDisposable
{
    private readonly Stack<IDisposable> _owned = [];

    /// <param name="sandbox">
    /// What a desktop has no service for gets a test provider when true, and one that reports it unavailable when false.
    /// </param>
    /// <param name="wake">Makes the main thread run a frame soon; safe on any thread.</param>
    public DesktopPlatform(DataFolder folder, bool sandbox, ILogger log, Action wake)
    {
        log.LogInformation("The sandbox is {State}", sandbox ? "on" : "off");
        var time = TimeProvider.System;
        var preferences = Own(new PreferenceFile(folder.PreferencesFile, time, log));
        Services = new()
        {
            Log = log,
            Time = time,
            Device = new(LanguageOf(CultureInfo.CurrentUICulture)),
            Preferences = preferences,
            Secrets = new KeyringSecrets(folder.Secrets, log),
            Facebook = sandbox ? new SandboxFacebook(preferences) : new UnavailableFacebook(),
            Connector = new TcpConnector(log, wake),
            Web = Own(new HttpWeb()),
            Browser = new SystemBrowser(log),
            Billing = sandbox ? new SandboxBilling() : new UnavailableBilling(),
            Radio = Own(new StreamRadio(log)),
            Ads = sandbox ? new SandboxAdNetwork() : new UnavailableAdNetwork(),
            Push = sandbox ? new SandboxPush() : new UnavailablePush(),
        };
    }

    public PlatformServices Services { get; }

    public void Dispose()
    {
        while (_owned.TryPop(out var service))
            service.Dispose();
    }

    private static SystemLanguage LanguageOf(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "tr" => SystemLanguage.Turkish,
        "en" => SystemLanguage.English,
        _ => SystemLanguage.Unknown,
    };

    /// <summary>Disposes of the service when the game has quit, before the window and the log are closed.</summary>
    private T Own<T>(T service)
        where T : IDisposable
    {
        _owned.Push(service);
        return service;
    }
}
