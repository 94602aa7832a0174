/*
 * Lays out one inbox message as a striped row with a picture, the wrapped text and a delete
 * button. The id says which message the row stands for, while the index only picks the stripe.
 */
namespace Vemba.Client.Screens.Lobby.Inbox;

/// <summary>One message of the inbox.</summary>
public sealed class MessageBoxItemView : Row
{
    private const float DeletedAlpha = 0.2f;

    public MessageBoxItemView(int id, string message, int index)
        : base(Theme.Gap)
    {
        Id = id;
        MessageText.Text = message;
        MinSize = new(0, Lists.RowHeight + Theme.GapSmall);
        this.On(Lists.Stripe(index), Insets.Symmetric(Theme.Gap, Theme.GapSmall))
            .Holding(Art.Picture("Store-Inbox").Wide(64), MessageText.Growing(), DeleteButton);
    }

    public int Id { get; }

    public Label MessageText { get; } = new(Theme.Body) { Wrap = true };

    public TextButton DeleteButton { get; } = Buttons.Negative(N_("Sil"), "Icon-Trash").Small();

    /// <summary>
    /// The row stays in place, faded, so the rows below keep their position and stripe. With its
    /// button gone, it offers no second delete.
    /// </summary>
    public void ShowDeleted()
    {
        DeleteButton.Active = false;
        Alpha = DeletedAlpha;
    }
}
