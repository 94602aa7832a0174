/*
 * Copies an event's own values into the attribute table that came with it, so that whoever reads
 * the same table later finds them there. The event methods pair each value with a fixed key and
 * hand the pairs to Enrich, which does the writing; Content supplies the three pairs that content
 * events share. Purchases and custom events leave the table untouched. The class keeps no state of
 * its own.
 */
namespace Vemba.Client.Frame.Analytics;

/// <summary>Sends nothing. It adds an event's own values to the caller's table, where the adapters after it find them.</summary>
public sealed class PlatformAnalyticsAdapter : IAnalyticsAdapter
{
    public void LogAddToCart(
        decimal? itemPrice, string? currency, string? itemName, string? itemType, string? itemId, Attributes? customAttributes) =>
        Enrich(
            customAttributes,
            ("itemPrice", itemPrice), ("currency", currency), ("itemName", itemName), ("itemType", itemType), ("itemId", itemId));

    public void LogStartCheckout(decimal? totalPrice, string? currency, int? itemCount, Attributes? customAttributes) =>
        Enrich(customAttributes, ("totalPrice", totalPrice), ("currency", currency), ("itemCount", itemCount));

    public void LogPurchase(
        decimal? price, string? currency, bool? success, string? itemName, string? itemType, string? itemId, Attributes? customAttributes)
    {
    }

    public void LogContentView(string? contentName, string? contentType, string? contentId, Attributes? customAttributes) =>
        Enrich(customAttributes, Content(contentName, contentType, contentId));

    public void LogSearch(string? query, Attributes? customAttributes) => Enrich(customAttributes, ("query", query));

    /// <summary>
    /// The method goes before the content pairs, and the order counts: when a method is given and
    /// the table already holds that key, no content pair is added.
    /// </summary>
    public void LogShare(string? method, string? contentName, string? contentType, string? contentId, Attributes? customAttributes) =>
        Enrich(customAttributes, [("method", method), .. Content(contentName, contentType, contentId)]);

    public void LogRating(int? rating, string? contentName, string? contentType, string? contentId, Attributes? customAttributes) =>
        Enrich(customAttributes, [("rating", rating), .. Content(contentName, contentType, contentId)]);

    /// <summary>
    /// A sign-up adds the same two keys as a login, so a change to LogLogin changes both.
    /// </summary>
    public void LogSignUp(string? method, bool? success, Attributes? customAttributes) => LogLogin(method, success, customAttributes);

    public void LogLogin(string? method, bool? success, Attributes? customAttributes) =>
        Enrich(customAttributes, ("method", method), ("success", success));

    public void LogInvite(string? method, Attributes? customAttributes) => Enrich(customAttributes, ("method", method));

    public void LogLevelStart(string? level, Attributes? customAttributes) => Enrich(customAttributes, ("level", level));

    public void LogLevelEnd(string? level, double? score, bool? success, Attributes? customAttributes) =>
        Enrich(customAttributes, ("level", level), ("score", score), ("success", success));

    public void LogCustom(string eventName, Attributes? customAttributes)
    {
    }

    private static (string Key, object? Value)[] Content(string? name, string? type, string? id) =>
        [("contentName", name), ("contentType", type), ("contentId", id)];

    /// <summary>Stops at the first key that the caller has set itself.</summary>
    private static void Enrich(Attributes? table, params ReadOnlySpan<(string Key, object? Value)> values)
    {
        foreach (var (key, value) in values)
        {
            // A null value is skipped, even if the table holds its key. A value that meets a null
            // table or a taken key ends the loop, but pairs added before it stay. If the table
            // holds score, LogLevelEnd("3", 10, true) adds level, keeps the caller's score and
            // leaves out success; with a null score it would add success too.
            if (value is not null && table?.TryAdd(key, value) != true)
                return;
        }
    }
}
