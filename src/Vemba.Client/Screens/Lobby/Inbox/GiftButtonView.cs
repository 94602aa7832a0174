namespace Vemba.Client.Screens.Lobby.Inbox;

/// <summary>Opens the inbox, and shows how many of its messages are unread.</summary>
public sealed class GiftButtonView : View
{
    public Button Button { get; } = new LobbyTile(Art.Picture("Store-Inbox"), new Caption(N_("Hediyeler"), Theme.NoteOnDark));

    public Counter Text { get; } = new();

    protected override Node Build() => Button.Holding(Text.Float(Anchor.TopRight, -Theme.Gap, -Theme.GapSmall));
}
