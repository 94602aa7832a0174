namespace Vemba.Client.Screens.Table.Lag;

public sealed class LagViewMediator : Mediator<LagView>
{
    public required SmartFoxPingPongSignal SmartFoxPingPong { get; init; }

    protected override void OnRegister() => Listen(SmartFoxPingPong, (lag, _) => View.WriteLag(lag));
}
