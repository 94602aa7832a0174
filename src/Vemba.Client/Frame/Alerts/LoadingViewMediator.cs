namespace Vemba.Client.Frame.Alerts;

public sealed class LoadingViewMediator : ScreenMediator<LoadingView>
{
    protected override void OnRegister() => View.Text.Text = _("Lütfen Bekleyiniz...");
}
