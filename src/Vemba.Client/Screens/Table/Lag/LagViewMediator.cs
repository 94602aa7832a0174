/*
 * Hands the lag of each SmartFoxPingPong signal straight to WriteLag, which decides whether it is
 * shown.
 */
namespace Vemba.Client.Screens.Table.Lag;

/// <summary>Shows each ping's round trip.</summary>
public sealed class LagViewMediator : Mediator<LagView>
{
    public required SmartFoxPingPongSignal SmartFoxPingPong { get; init; }

    protected override void OnRegister() => Listen(SmartFoxPingPong, (lag, _) => View.WriteLag(lag));
}
