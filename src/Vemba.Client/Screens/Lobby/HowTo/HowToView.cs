/*
 * Shows the rules as pages in a sideways scroller, with arrows and a row of dots beneath. AddPage
 * adds a page and its dot together, so the dots also serve as the page count. HowToViewMediator
 * adds the pages first, then has MarkPage light the right dot at the start and after each turn.
 */
namespace Vemba.Client.Screens.Lobby.HowTo;

/// <summary>The rules, a page at a time, with a dot for each page.</summary>
public sealed class HowToView : View, IKeyedScreen
{
    private const float DotSize = 14;

    public static Color DotColorActive => Theme.Amber;

    public static Color DotColorDeactive => Theme.Slate;

    public Button OverlayButton { get; } = Buttons.Overlay();

    public Button BackButton { get; } = Buttons.Close();

    public Button? DismissButton => BackButton;

    public PageScroller Scroller { get; } = new();

    public Row DotsContainer { get; } = new(Theme.GapMedium, justify: Align.Center);

    public Button PreviousButton { get; } = Buttons.Icon("Icon-ChevronLeft", face: Theme.AccentFace);

    public Button NextButton { get; } = Buttons.Icon("Icon-ChevronRight", face: Theme.AccentFace);

    /// <param name="text">Its first line is the page's heading.</param>
    public void AddPage(string text, Node? picture)
    {
        // Split gives at least one line, so lines[0] exists even for empty text. "Title\nA\nB"
        // becomes the heading Title and two wrapped paragraphs, A and B.
        var lines = text.Split('\n');
        Scroller.Content.Add(new Column(Theme.Gap)
        {
            new Label(Theme.Heading, Align.Center) { Text = lines[0] },
            new Panel(Theme.Baize) { picture ?? Art.Picture("Brand-Logo").Tall(160) }.Tall(196),
            new Column(Theme.GapSmall + 2) { lines.Skip(1).Select(line => new Label(Theme.Body) { Text = line, Wrap = true }) },
        }.Wide(PageScroller.PageWidth).With(page => page.Padding = Insets.Symmetric(Theme.GapSmall, 0)));
        // Half the size as the corner radius makes the box round. It starts unlit, and MarkPage
        // gives it its colour.
        DotsContainer.Add(new Box(DotColorDeactive, DotSize / 2).Sized(DotSize));
    }

    /// <summary>
    /// Works from the dots alone, so they must all be there before the call. With three pages, page
    /// 0 disables the left arrow and page 2 the right one.
    /// </summary>
    public void MarkPage(int current)
    {
        foreach (var (index, dot) in DotsContainer.Children.Cast<Box>().Index())
            dot.Color = index == current ? DotColorActive : DotColorDeactive;
        PreviousButton.Interactable = current > 0;
        NextButton.Interactable = current < DotsContainer.Children.Count - 1;
    }

    protected override Node Build() => new Dialog(Auto, new Caption(N_("_GAME_TITLE_"), Theme.Title), BackButton)
    {
        Scroller,
        new Row { PreviousButton, DotsContainer.Growing(), NextButton },
    }.Over(OverlayButton);
}
