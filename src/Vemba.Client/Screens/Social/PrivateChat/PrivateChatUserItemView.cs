namespace Vemba.Client.Screens.Social.PrivateChat;

/// <summary>One conversation in the window's list: chosen, read, or blinking with lines that have not been read.</summary>
public sealed class PrivateChatUserItemView(ServerUser user) : View
{
    private const float BlinkSeconds = 0.5f;

    private DelayedCall? _animation;

    public ServerUser User => user;
    public string Id => user.Name;
    public bool IsSelected { get; private set; }
    public bool HasUnreadAnimation { get; private set; }

    public Button Button { get; } = new(Theme.Slip, new(Left: Theme.GapMedium, Right: Theme.GapTiny));
    public Label UsernameText { get; } = new(Theme.Strong with { Size = 19 }) { Overflow = Overflow.Ellipsis };
    public Button CloseButton { get; } = new Button { HoverBackground = Theme.Well }.Sized(36);

    public void SetActive(bool active)
    {
        IsSelected = active;
        UnreadAnimation(false);
    }

    public void UnreadAnimation(bool on)
    {
        HasUnreadAnimation = on;
        Button.Background = IsSelected ? Theme.SlipChosen : on ? Theme.SlipNew : Theme.Slip;
        _animation?.Kill();
        _animation = on && IsShown ? Every(BlinkSeconds, Blink) : null;
    }

    protected override Node Build() => Button.Fill().Tall(48).Holding(new Row(Theme.GapTiny)
    {
        UsernameText.Growing(),
        CloseButton.Holding(Art.Icon("Icon-Close", 18, Theme.InkSoft)),
    }.Fill());

    // The blinking rests while the window is hidden, and a row that was made meanwhile starts only when it is shown.
    protected override void OnStart()
    {
        base.OnStart();
        UnreadAnimation(HasUnreadAnimation);
    }

    protected override void OnEnable() => UnreadAnimation(HasUnreadAnimation);

    protected override void OnDisable() => UnreadAnimation(HasUnreadAnimation);

    private void Blink() => Button.Background = Button.Background == Theme.SlipNew ? Theme.Slip : Theme.SlipNew;
}
