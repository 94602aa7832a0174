/*
 * Checks on every frame which child stands in the middle and, when that changes, tweens it to full
 * scale and the others to 0.8.
 */
namespace Vemba.Client.Frame.Utilities;

/// <summary>A horizontal scroll view that shows the child nearest its middle at full size and the others smaller.</summary>
public sealed class ScrollRectHorizontalSnap : ScrollView
{
    private const float UnselectedScale = 0.8f;
    private const float Seconds = 0.2f;

    private int _selected = -1;

    public ScrollRectHorizontalSnap(Node content)
        : base(content, Color.Clear, horizontal: true) => EveryFrame(SelectNearest);

    private void SelectNearest()
    {
        var items = Content.Children;
        var nearest = 0;
        while (nearest < items.Count && !IsInTheMiddle(items[nearest]))
            nearest++;
        // With no match nearest equals the count, and the modulo falls back to child 0. The empty
        // check comes first because a modulo by zero throws.
        if (items.Count == 0 || nearest % items.Count == _selected)
            return;

        _selected = nearest % items.Count;
        foreach (var (index, item) in items.Index())
        {
            item.KillTweens();
            item.ScaleTo(index == _selected ? 1 : UnselectedScale, Seconds);
        }
    }

    /// <summary>
    /// A child 200 wide matches while its X lies from -100 to 200.
    /// </summary>
    private bool IsInTheMiddle(Node item) => PositionOf(item).X / item.Bounds.Width is >= -0.5f and <= 1;
}
