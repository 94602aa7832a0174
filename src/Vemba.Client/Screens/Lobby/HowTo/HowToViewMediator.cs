/*
 * Splits the translated rules at a marker, gives each piece to the view with the picture of the
 * same index, and ties the arrows and dots to the scroller.
 */
namespace Vemba.Client.Screens.Lobby.HowTo;

/// <summary>Cuts the catalog's rules into pages.</summary>
public sealed class HowToViewMediator : ScreenMediator<HowToView>
{
    private const string EndOfPage = "_END_OF_PAGE_";

    protected override void OnRegister()
    {
        View.OverlayButton.Clicked += Close;
        View.BackButton.Clicked += Close;
        // TurnTo clamps the page, so neither arrow needs a check at the ends.
        OnClick(View.PreviousButton, () => View.Scroller.TurnTo(View.Scroller.Page - 1));
        OnClick(View.NextButton, () => View.Scroller.TurnTo(View.Scroller.Page + 1));

        // Trimming removes the line breaks around the marker; otherwise a page could begin with an
        // empty line, and AddPage would take that as its heading.
        foreach (var (index, text) in _("_HOW_TO_").Split(EndOfPage, StringSplitOptions.TrimEntries).Index())
            View.AddPage(text, HowToPictures.ForPage(index));
        View.Scroller.PageChanged += View.MarkPage;
        // Page starts at 0 and PageChanged fires only on a change, so the first page has to be
        // marked by hand, once the dots exist.
        View.MarkPage(0);
    }
}
