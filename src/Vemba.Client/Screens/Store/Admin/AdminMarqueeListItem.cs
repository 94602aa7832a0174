/*
 * Lays out a message above its date, with the approve and delete buttons beside them;
 * AdminMarqueeViewMediator fills the labels and wires the buttons.
 */
namespace Vemba.Client.Screens.Store.Admin;

/// <summary>One marquee message, whole, with the buttons that decide on it.</summary>
public sealed class AdminMarqueeListItem : Row
{
    public AdminMarqueeListItem()
        : base(Theme.Gap) => this.On(Theme.Slip, Insets.Symmetric(Theme.Gap, Theme.GapMedium))
            .Holding(new Column(Theme.GapTiny) { Text, DateText }.Growing(), ApproveButton, DeleteButton);

    /// <summary>
    /// Wraps without an ellipsis, so a long message can be read in full.
    /// </summary>
    public Label Text { get; } = new(Theme.Body) { Wrap = true };
    public Label DateText { get; } = new(Theme.Note);
    public TextButton DeleteButton { get; } = Buttons.Negative(N_("Sil"), "Icon-Trash").Small();
    public TextButton ApproveButton { get; } = Buttons.Positive(N_("Onayla"), "Icon-Check").Small();
}
