/*
 * Sets a picture beside a title and a second line on a coloured plate, and carries the tab to
 * open. GiftStore writes that second line, to suit one's own or another's profile, and handles the
 * click.
 */
using static Vemba.Client.Frame.SharedState.SOManager;

namespace Vemba.Client.Screens.Social.Gifts;

/// <summary>Leads from the gift store to one tab of the store.</summary>
public sealed class StoreButton : Button
{
    public StoreButton(KelvarinPurchaseTab tab, Phrase title, string picture, Jewel jewel)
        : base(jewel.Plate, Insets.Symmetric(Theme.GapSmall, 0))
    {
        Tab = tab;
        Height = 84;
        Add(new Row(Theme.GapSmall)
        {
            Art.Picture(picture).Sized(80, 70),
            new Column { new Caption(title, Theme.FigureOnDark), GiveGiftText }.Growing(),
        }.Fill());
    }

    public KelvarinPurchaseTab Tab { get; }
    public Label GiveGiftText { get; } = new(Theme.NoteOnDark.Colored(Theme.Cream));
}
