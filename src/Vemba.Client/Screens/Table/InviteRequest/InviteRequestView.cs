namespace Vemba.Client.Screens.Table.InviteRequest;

/// <summary>An invitation to a table, with the table's rules and the time left to answer.</summary>
public sealed class InviteRequestView : View, IKeyedScreen
{
    /// <summary>The invitations that wait for their turn.</summary>
    public Queue<ServerInvitation> Queue { get; } = [];

    public Label UsernameText { get; } = new(Theme.Heading, Align.Center) { Overflow = Overflow.Ellipsis };
    public Label InfoText { get; } = new(Theme.Body, Align.Center) { Wrap = true };

    /// <summary>The card game puts the table's rules here.</summary>
    public Column SettingsContainer { get; } = new();

    public CountdownBar TimerBar { get; } = new();
    public TextButton DeclineButton { get; } = Buttons.Negative(N_("Ret"));
    public TextButton AcceptButton { get; } = Buttons.Positive(N_("Kabul"));

    /// <summary>Its answer no, as an alert's. Accepting takes a seat, which no key should do unseen.</summary>
    public Button? DismissButton => DeclineButton;

    protected override Node Build() => new Dialog(width: 620, new Caption(N_("Masa Daveti"), Theme.Title))
    {
        new Column(Theme.GapTiny) { UsernameText, InfoText },
        SettingsContainer.On(Theme.Well, Theme.GapSmall),
        TimerBar.Aligned(Align.Center),
        Buttons.Bar(AcceptButton, DeclineButton),
    };
}
