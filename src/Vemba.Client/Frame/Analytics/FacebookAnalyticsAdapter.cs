using Vemba.Client.Platform;

namespace Vemba.Client.Frame.Analytics;

/// <summary>Turns usage events into the social network's app events.</summary>
public sealed class FacebookAnalyticsAdapter : IAnalyticsAdapter, IInjected
{
    private const string SuccessKey = "fb_success";
    private const string LevelKey = "fb_level";

    public required IAppEvents Events { get; init; }

    public void OnInjected() => Events.Activate();

    public void LogStartCheckout(decimal? totalPrice, string? currency, int? itemCount, Attributes? customAttributes) => Events.LogAppEvent(
        "fb_mobile_initiated_checkout",
        (float?)totalPrice,
        With(customAttributes, ("fb_num_items", itemCount), ("fb_currency", currency), ("totalPrice", totalPrice)));

    public void LogPurchase(
        decimal? price, string? currency, bool? success, string? itemName, string? itemType, string? itemId,
        Attributes? customAttributes) => Events.LogPurchase(
        (float)(price ?? 0),
        currency,
        With(customAttributes, (SuccessKey, success), ("fb_content_type", itemType), ("fb_content_id", itemId), ("itemName", itemName)));

    public void LogLogin(string? method, bool? success, Attributes? customAttributes) =>
        LogCustom("Login", With(customAttributes, ("fb_registration_method", method), (SuccessKey, success)));

    public void LogLevelStart(string? level, Attributes? customAttributes) =>
        LogCustom("LevelStart", With(customAttributes, (LevelKey, level)));

    public void LogLevelEnd(string? level, double? score, bool? success, Attributes? customAttributes) =>
        LogCustom("LevelEnd", With(customAttributes, (LevelKey, level)));

    public void LogCustom(string eventName, Attributes? customAttributes) => Events.LogAppEvent(eventName, null, customAttributes);

    private static Attributes With(Attributes? table, params ReadOnlySpan<(string Key, object? Value)> values)
    {
        table ??= [];
        foreach (var (key, value) in values)
            table[key] = value;
        return table;
    }
}
