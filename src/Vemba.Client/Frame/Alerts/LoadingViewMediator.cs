/*
 * Sets the overlay's translated text once, when the mediator registers.
 */
namespace Vemba.Client.Frame.Alerts;

/// <summary>Words the wait overlay.</summary>
public sealed class LoadingViewMediator : ScreenMediator<LoadingView>
{
    protected override void OnRegister() => View.Text.Text = _("Lütfen Bekleyiniz...");
}
