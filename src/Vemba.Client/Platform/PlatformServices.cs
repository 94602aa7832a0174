/*
 * Collects the outside services in one record and registers them with the injection binder. The
 * required ones must be set by whoever creates the record, while the others fall back to
 * implementations that report failure, do nothing or write to the log. BindTo reads each property
 * once, after the initializers have run.
 */
using Vemba.Net.Transport;

namespace Vemba.Client.Platform;

/// <summary>Everything the client needs of the world outside it. The desktop program and the tests each supply their own.</summary>
public sealed record PlatformServices
{
    public required ILogger Log { get; init; }
    public required TimeProvider Time { get; init; }
    public required Device Device { get; init; }
    public required IPreferenceStore Preferences { get; init; }
    public required IServerConnector Connector { get; init; }
    public required IWeb Web { get; init; }
    public required IBrowser Browser { get; init; }
    public required ISecretStore Secrets { get; init; }
    public required IRadioPlayer Radio { get; init; }
    public IFacebook Facebook { get; init; } = new UnavailableFacebook();
    public IBilling Billing { get; init; } = new UnavailableBilling();
    public IAdNetwork Ads { get; init; } = new UnavailableAdNetwork();
    public IPushMessaging Push { get; init; } = new UnavailablePush();
    /// <summary>
    /// The fallback is made on reading because it needs Log, which a property initializer could not
    /// reach. It is not stored, so without an explicit value each read gives a new object.
    /// </summary>
    public IAppEvents AppEvents { get => field ?? new LoggedAppEvents(Log); init; }

    internal void BindTo(InjectionBinder binder)
    {
        binder.BindValue(Log);
        binder.BindValue(Time);
        binder.BindValue(Device);
        binder.BindValue(Preferences);
        binder.BindValue(Connector);
        binder.BindValue(Web);
        binder.BindValue(Browser);
        binder.BindValue(Secrets);
        binder.BindValue(Radio);
        binder.BindValue(Facebook);
        binder.BindValue(Billing);
        binder.BindValue(Ads);
        binder.BindValue(Push);
        binder.BindValue(AppEvents);
    }
}
