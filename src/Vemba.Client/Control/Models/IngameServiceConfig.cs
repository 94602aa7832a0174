namespace Vemba.Client.Control.Models;

/// <summary>The table's models, which the table shell and the card game share.</summary>
public static class IngameServiceConfig
{
    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder)
    {
        injectionBinder.Share<ScoreboardUpdatedSignal>();
        injectionBinder.Share<IIngameModel, IngameModel>();
        injectionBinder.Share<IScoreboardModel, ScoreboardModel>();
    }
}
