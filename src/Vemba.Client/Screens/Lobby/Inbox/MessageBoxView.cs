/*
 * Lays out the inbox dialog, with a scrolling column for the messages and a note for an empty
 * inbox in the same well. The column starts empty and the note hidden, so both wait for code
 * outside this view.
 */
namespace Vemba.Client.Screens.Lobby.Inbox;

/// <summary>The messages that the server keeps for the player.</summary>
public sealed class MessageBoxView : View, IKeyedScreen
{
    public Button Overlay { get; } = Buttons.Overlay();

    public Button BackButton { get; } = Buttons.Close();

    public Button? DismissButton => BackButton;

    public Column MessageContainer { get; } = new(Theme.GapSmall);

    /// <summary>
    /// Hidden at first, so the dialog does not call the inbox empty before its messages are known.
    /// </summary>
    public Node EmptyNote { get; } = Lists.EmptyNote("Icon-Inbox", N_("Şu an bekleyen bir hediyeniz yok.")).Hidden();

    protected override Node Build() => new Dialog(820, new Caption(N_("HEDİYELER"), Theme.Title), BackButton, height: 600)
    {
        Lists.InWell(Lists.Scrolling(MessageContainer)).Holding(EmptyNote).Growing(),
    }.Over(Overlay);
}
