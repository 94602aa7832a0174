namespace Vemba.Client.Frame.Routines;

/// <summary>Each context runs its routines under its own root.</summary>
public static class RoutineRunnerServiceConfig
{
    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder) =>
        injectionBinder.Bind<IRoutineRunnerService, RoutineRunnerService>().ToSingleton();
}
