/*
 * Fans one analytics call out to the adapters that the analytics service returns. Each event
 * method wraps its arguments in a callback, and Route invokes that callback on one adapter after
 * another, in the order in which GetAdapters yields them. They all receive the same attribute
 * table, so what one adapter adds to it is there for the next. The order of the adapters is
 * therefore part of the behaviour.
 */
namespace Vemba.Client.Frame.Analytics;

/// <summary>Repeats each call to every registered adapter. One adapter's error reaches neither the caller nor the next adapter.</summary>
internal sealed class RouterAdapter(IAnalyticsService service, ILogger log) : IAnalyticsAdapter
{
    public void LogAddToCart(
        decimal? itemPrice, string? currency, string? itemName, string? itemType, string? itemId, Attributes? customAttributes) =>
        Route(adapter => adapter.LogAddToCart(itemPrice, currency, itemName, itemType, itemId, customAttributes));

    public void LogStartCheckout(decimal? totalPrice, string? currency, int? itemCount, Attributes? customAttributes) =>
        Route(adapter => adapter.LogStartCheckout(totalPrice, currency, itemCount, customAttributes));

    public void LogPurchase(
        decimal? price, string? currency, bool? success, string? itemName, string? itemType, string? itemId,
        Attributes? customAttributes) =>
        Route(adapter => adapter.LogPurchase(price, currency, success, itemName, itemType, itemId, customAttributes));

    public void LogContentView(string? contentName, string? contentType, string? contentId, Attributes? customAttributes) =>
        Route(adapter => adapter.LogContentView(contentName, contentType, contentId, customAttributes));

    public void LogSearch(string? query, Attributes? customAttributes) => Route(adapter => adapter.LogSearch(query, customAttributes));

    public void LogShare(string? method, string? contentName, string? contentType, string? contentId, Attributes? customAttributes) =>
        Route(adapter => adapter.LogShare(method, contentName, contentType, contentId, customAttributes));

    public void LogRating(int? rating, string? contentName, string? contentType, string? contentId, Attributes? customAttributes) =>
        Route(adapter => adapter.LogRating(rating, contentName, contentType, contentId, customAttributes));

    public void LogSignUp(string? method, bool? success, Attributes? customAttributes) =>
        Route(adapter => adapter.LogSignUp(method, success, customAttributes));

    public void LogLogin(string? method, bool? success, Attributes? customAttributes) =>
        Route(adapter => adapter.LogLogin(method, success, customAttributes));

    public void LogInvite(string? method, Attributes? customAttributes) => Route(adapter => adapter.LogInvite(method, customAttributes));

    public void LogLevelStart(string? level, Attributes? customAttributes) =>
        Route(adapter => adapter.LogLevelStart(level, customAttributes));

    public void LogLevelEnd(string? level, double? score, bool? success, Attributes? customAttributes) =>
        Route(adapter => adapter.LogLevelEnd(level, score, success, customAttributes));

    public void LogCustom(string eventName, Attributes? customAttributes) =>
        Route(adapter => adapter.LogCustom(eventName, customAttributes));

    /// <summary>
    /// The router must not be among the adapters itself, or the callback would lead back here
    /// without end.
    /// </summary>
    private void Route(Action<IAnalyticsAdapter> call)
    {
        // The adapters are fetched anew for each event. This stands outside the try, so an error
        // from GetAdapters does reach the caller.
        foreach (var adapter in service.GetAdapters())
        {
            // The try is inside the loop, so a failure ends one adapter's turn and not the round:
            // if the second of three throws, the first and third still get the event. Values that
            // the second had already put into the table stay there.
            try
            {
                call(adapter);
            }
            catch (Exception exception)
            {
                // Written at debug level, so a log that leaves that level out shows nothing of the
                // dropped event.
                log.LogDebug(exception, "{Adapter} has dropped an event", adapter.GetType().Name);
            }
        }
    }
}
