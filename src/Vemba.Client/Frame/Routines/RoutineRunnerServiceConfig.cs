namespace Vemba.Client.Frame.Routines;

public static class RoutineRunnerServiceConfig
{
    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder) =>
        injectionBinder.Bind<IRoutineRunnerService, RoutineRunnerService>().ToSingleton();
}
