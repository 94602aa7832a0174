/*
 * Defines one method for each kind of usage event, and LogCustom for those without a method of
 * their own. Nearly all details are nullable, so a caller can log an event with whatever it knows.
 * Each method takes a table of further attributes, which the adapter may change, so a caller
 * should not count on it staying as it was.
 */
namespace Vemba.Client.Frame.Analytics;

/// <summary>Takes the game's usage events. An adapter may add to the table of attributes that it is handed.</summary>
public interface IAnalyticsAdapter
{
    /// <summary>
    /// The default values apply to calls through this interface. FacebookAnalyticsAdapter declares
    /// none, so calls on that class must pass every argument.
    /// </summary>
    void LogAddToCart(
        decimal? itemPrice, string? currency, string? itemName, string? itemType, string? itemId, Attributes? customAttributes = null);

    void LogStartCheckout(decimal? totalPrice, string? currency, int? itemCount, Attributes? customAttributes = null);

    /// <summary>
    /// How a missing price is reported is up to the adapter: FacebookAnalyticsAdapter logs it as 0.
    /// </summary>
    void LogPurchase(
        decimal? price, string? currency, bool? success, string? itemName, string? itemType, string? itemId,
        Attributes? customAttributes = null);

    void LogContentView(string? contentName, string? contentType, string? contentId, Attributes? customAttributes = null);

    void LogSearch(string? query, Attributes? customAttributes = null);

    void LogShare(string? method, string? contentName, string? contentType, string? contentId, Attributes? customAttributes = null);

    void LogRating(int? rating, string? contentName, string? contentType, string? contentId, Attributes? customAttributes = null);

    void LogSignUp(string? method, bool? success, Attributes? customAttributes = null);

    void LogLogin(string? method, bool? success, Attributes? customAttributes = null);

    void LogInvite(string? method, Attributes? customAttributes = null);

    void LogLevelStart(string? level, Attributes? customAttributes = null);

    void LogLevelEnd(string? level, double? score = null, bool? success = null, Attributes? customAttributes = null);

    void LogCustom(string eventName, Attributes? customAttributes = null);
}

/// <summary>What is known about an event: strings, numbers and booleans by name.</summary>
public sealed class Attributes : Dictionary<string, object?>;
