/*
 * Translates each usage event into an event name, an optional amount and a table of attributes,
 * and passes them to the platform's app events. Events with an amount call Events directly, and
 * the rest go through LogCustom. With and WithContent build the table, writing into the caller's
 * own table when there is one.
 */
using Vemba.Client.Platform;

namespace Vemba.Client.Frame.Analytics;

/// <summary>Turns usage events into the social network's app events.</summary>
public sealed class FacebookAnalyticsAdapter : IAnalyticsAdapter, IInjected
{
    private const string SuccessKey = "fb_success";
    private const string LevelKey = "fb_level";
    /// <summary>
    /// Also carries the method of shares, logins and invites.
    /// </summary>
    private const string MethodKey = "fb_registration_method";
    private const string CurrencyKey = "fb_currency";
    private const string TypeKey = "fb_content_type";
    private const string IdKey = "fb_content_id";
    /// <summary>
    /// The top of the rating scale, sent along unless the caller's attributes name another.
    /// </summary>
    private const int BestRating = 5;

    public required IAppEvents Events { get; init; }

    /// <summary>
    /// Activation cannot move to a constructor, because Events is set only after the constructor
    /// has run.
    /// </summary>
    public void OnInjected() => Events.Activate();

    /// <summary>
    /// The price goes out twice: as the event's amount, rounded to a float, and as an exact decimal
    /// under itemPrice. A missing price stays null in both.
    /// </summary>
    public void LogAddToCart(
        decimal? itemPrice, string? currency, string? itemName, string? itemType, string? itemId, Attributes? customAttributes) =>
        Events.LogAppEvent(
            "fb_mobile_add_to_cart",
            (float?)itemPrice,
            With(
                customAttributes,
                (IdKey, itemId), (TypeKey, itemType), (CurrencyKey, currency), ("itemPrice", itemPrice), ("itemName", itemName)));

    /// <summary>
    /// As with the cart, the total is both the amount and an attribute, here totalPrice.
    /// </summary>
    public void LogStartCheckout(decimal? totalPrice, string? currency, int? itemCount, Attributes? customAttributes) =>
        Events.LogAppEvent(
            "fb_mobile_initiated_checkout",
            (float?)totalPrice,
            With(customAttributes, ("fb_num_items", itemCount), (CurrencyKey, currency), ("totalPrice", totalPrice)));

    /// <summary>
    /// Unlike the other events, a purchase needs an amount, so a missing price is logged as 0. The
    /// currency is an argument of its own and is therefore not put into the table.
    /// </summary>
    public void LogPurchase(
        decimal? price, string? currency, bool? success, string? itemName, string? itemType, string? itemId,
        Attributes? customAttributes) =>
        Events.LogPurchase(
            (float)(price ?? 0),
            currency,
            With(customAttributes, (SuccessKey, success), (TypeKey, itemType), (IdKey, itemId), ("itemName", itemName)));

    public void LogContentView(string? contentName, string? contentType, string? contentId, Attributes? customAttributes) =>
        LogCustom("fb_mobile_content_view", WithContent(customAttributes, contentName, contentType, contentId));

    public void LogSearch(string? query, Attributes? customAttributes) =>
        LogCustom("fb_mobile_search", With(customAttributes, ("fb_search_string", query)));

    /// <summary>
    /// The inner call adds the method and returns a table that is never null; WithContent then adds
    /// the content's details to that same table.
    /// </summary>
    public void LogShare(string? method, string? contentName, string? contentType, string? contentId, Attributes? customAttributes) =>
        LogCustom("Share", WithContent(With(customAttributes, (MethodKey, method)), contentName, contentType, contentId));

    public void LogRating(int? rating, string? contentName, string? contentType, string? contentId, Attributes? customAttributes)
    {
        var table = WithContent(customAttributes, contentName, contentType, contentId);
        // TryAdd keeps a maximum that the caller has set: a table that already says 10 keeps 10,
        // and one without the key gets 5. The values that With writes overwrite instead.
        table.TryAdd("fb_max_rating_value", BestRating);
        Events.LogAppEvent("fb_mobile_rate", rating, table);
    }

    public void LogSignUp(string? method, bool? success, Attributes? customAttributes) =>
        LogCustom("fb_mobile_complete_registration", With(customAttributes, (MethodKey, method), (SuccessKey, success)));

    public void LogLogin(string? method, bool? success, Attributes? customAttributes) =>
        LogCustom("Login", With(customAttributes, (MethodKey, method), (SuccessKey, success)));

    public void LogInvite(string? method, Attributes? customAttributes) => LogCustom("Invite", With(customAttributes, (MethodKey, method)));

    public void LogLevelStart(string? level, Attributes? customAttributes) =>
        LogCustom("LevelStart", With(customAttributes, (LevelKey, level)));

    public void LogLevelEnd(string? level, double? score, bool? success, Attributes? customAttributes) =>
        LogCustom("LevelEnd", With(customAttributes, (LevelKey, level)));

    /// <summary>
    /// Sends no amount, and passes the table on as it is, so null stays null.
    /// </summary>
    public void LogCustom(string eventName, Attributes? customAttributes) => Events.LogAppEvent(eventName, null, customAttributes);

    /// <summary>
    /// The name has a plain key, while type and id use the network's keys.
    /// </summary>
    private static Attributes WithContent(Attributes? table, string? name, string? type, string? id) =>
        With(table, (TypeKey, type), (IdKey, id), ("contentName", name));

    /// <summary>
    /// Writes the values into the given table, or into a new one when it is null, and returns it. A
    /// value replaces an attribute of the same key, and a null value is stored too, so its key is
    /// still present: With(null, (LevelKey, null)) returns a table with one entry.
    /// </summary>
    private static Attributes With(Attributes? table, params ReadOnlySpan<(string Key, object? Value)> values)
    {
        table ??= [];
        foreach (var (key, value) in values)
            table[key] = value;
        return table;
    }
}
