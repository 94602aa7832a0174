namespace Vemba.Client.CardGame.Dialogs;

/// <summary>Runs the blips only while the view is shown, since it is hidden rather than destroyed.</summary>
public sealed class WaitingViewMediator : Mediator<WaitingView>
{
    protected override void OnRegister() => OnEnabled();

    protected override void OnEnabled() => View.Blips.Animate();

    protected override void OnDisabled() => View.Blips.KillTweens();
}
