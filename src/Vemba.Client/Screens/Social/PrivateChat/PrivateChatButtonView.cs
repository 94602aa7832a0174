namespace Vemba.Client.Screens.Social.PrivateChat;

/// <summary>Brings up the private chat window. A screen carries it among its own buttons; it shows and hides itself.</summary>
public sealed class PrivateChatButtonView : View
{
    private readonly UnreadPulse _unread = new();

    public TextButton Button { get; } = Buttons.Accent(N_("Özel Sohbet"), "Icon-Mail");
    public bool IsBlinking => _unread.IsOn;

    public void Animate(bool run) => _unread.Set(run);

    protected override Node Build() => Button.Fill().Holding(_unread);
}
