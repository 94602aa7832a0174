namespace Vemba.Client.Frame.Analytics;

/// <summary>Repeats each call to every registered adapter. One adapter's error reaches neither the caller nor the next adapter.</summary>
internal sealed class RouterAdapter(IAnalyticsService service, ILogger log) : IAnalyticsAdapter
{
    public void LogStartCheckout(decimal? totalPrice, string? currency, int? itemCount, Attributes? customAttributes) =>
        Route(adapter => adapter.LogStartCheckout(totalPrice, currency, itemCount, customAttributes));

    public void LogPurchase(
        decimal? price, string? currency, bool? success, string? itemName, string? itemType, string? itemId,
        Attributes? customAttributes) =>
        Route(adapter => adapter.LogPurchase(price, currency, success, itemName, itemType, itemId, customAttributes));

    public void LogLogin(string? method, bool? success, Attributes? customAttributes) =>
        Route(adapter => adapter.LogLogin(method, success, customAttributes));

    public void LogLevelStart(string? level, Attributes? customAttributes) =>
        Route(adapter => adapter.LogLevelStart(level, customAttributes));

    public void LogLevelEnd(string? level, double? score, bool? success, Attributes? customAttributes) =>
        Route(adapter => adapter.LogLevelEnd(level, score, success, customAttributes));

    public void LogCustom(string eventName, Attributes? customAttributes) =>
        Route(adapter => adapter.LogCustom(eventName, customAttributes));

    private void Route(Action<IAnalyticsAdapter> call)
    {
        foreach (var adapter in service.GetAdapters())
        {
            try
            {
                call(adapter);
            }
            catch (Exception exception)
            {
                log.LogDebug(exception, "{Adapter} has dropped an event", adapter.GetType().Name);
            }
        }
    }
}
