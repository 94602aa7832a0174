/*
 * Binds the analytics interface to one shared service, so that both contexts use the same set of
 * adapters.
 */
namespace Vemba.Client.Frame.Analytics;

/// <summary>One analytics service for both contexts.</summary>
public static class AnalyticsConfig
{
    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder) =>
        injectionBinder.Share<IAnalyticsService, AnalyticsService>();
}
