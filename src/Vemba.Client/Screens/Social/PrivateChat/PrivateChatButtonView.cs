namespace Vemba.Client.Screens.Social.PrivateChat;

/// <summary>Brings up the private chat window. A screen carries it among its own buttons; it shows and hides itself.</summary>
public sealed class PrivateChatButtonView : View
{
    private const float BlinkAlpha = 0.5f;
    private const float BlinkSeconds = 0.5f;
    private const float SettleSeconds = 0.2f;

    public TextButton Button { get; } = Buttons.Accent(N_("Özel Sohbet"), "Icon-Mail");
    public bool IsBlinking { get; private set; }

    public void Animate(bool run)
    {
        if (IsBlinking == run)
            return;
        IsBlinking = run;
        Restart();
    }

    protected override Node Build() => Button.Fill();

    // The blinking rests while the screen that carries the button is hidden.
    protected override void OnEnable()
    {
        Restart();
        base.OnEnable();
    }

    protected override void OnDisable() => Restart();

    private void Restart()
    {
        Button.KillTweens();
        if (!IsShown || IsBlinking)
            Button.Alpha = 1;
        if (IsShown && IsBlinking)
            Button.FadeTo(BlinkAlpha, BlinkSeconds).Loop(yoyo: true);
        else if (Button.Alpha < 1)
            Button.FadeTo(1, SettleSeconds);
    }
}
