/*
 * Shares the status and its signal, so a change made through one context is announced on the
 * signal that both use.
 */
namespace Vemba.Client.Frame.Connectivity;

/// <summary>One connectivity state for both contexts.</summary>
public static class InternetStatusConfig
{
    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder)
    {
        injectionBinder.Share<InternetStatusChangedSignal>();
        injectionBinder.Share<IInternetStatusService, InternetStatusService>();
    }
}
