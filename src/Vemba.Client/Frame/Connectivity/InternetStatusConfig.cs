namespace Vemba.Client.Frame.Connectivity;

public static class InternetStatusConfig
{
    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder)
    {
        injectionBinder.Share<InternetStatusChangedSignal>();
        injectionBinder.Share<IInternetStatusService, InternetStatusService>();
    }
}
