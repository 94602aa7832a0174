using Vemba.Client.Look;
using Vemba.Engine.Layout;

namespace Vemba.Testing.Scenes;

/// <summary>Finds what a player would notice first: text that does not fit or is too small, and buttons out of reach.</summary>
public static class LayoutCheck
{
    public static IEnumerable<string> Complaints(GameDriver game)
    {
        foreach (var node in game.All<Node>().Where(node => node.IsInView).ToList())
        {
            if (node is Label { IsOverflowing: true } label)
                yield return $"\"{label.Text}\" overflows {node}";
            if (node is Label { Text.Length: > 0, Style.Size: < Theme.SmallestText } small)
                yield return $"\"{small.Text}\" is too small in {node}";
            if (node is Stack { IsOverflowing: true })
                yield return $"the children overflow {node}: {string.Join(" | ", game.Texts(node).Take(3))}";
            if (node is Dialog dialog && !FitsWindow(dialog.Frame))
                yield return $"{node} does not fit the window";
            if (node is Button or InputField && node.IsInteractable && IsCoveredByItsOwnScreen(game, node))
                yield return $"the pointer cannot reach {node}: {string.Join(" | ", game.Texts(node).Take(3))}";
        }
    }

    private static bool FitsWindow(Node node)
    {
        var window = node.Stage!.Root.Bounds.Shrink(-1);
        return window.Contains(node.ScreenBounds.Min) && window.Contains(node.ScreenBounds.Max);
    }

    /// <summary>A dialog or panel in front of a widget covers it on purpose; so does the edge of a list or of the window.</summary>
    private static bool IsCoveredByItsOwnScreen(GameDriver game, Node widget)
    {
        var middle = widget.ScreenBounds.Center;
        return game.PointOn(widget) is null
            && Ancestors(widget).All(node => !node.IgnoresPointer && (!node.ClipsChildren || node.ScreenBounds.Contains(middle)))
            && game.Stage.HitTest(middle) is { } cover
            && !Ancestors(cover).Contains(widget)
            && SheetOf(cover) == SheetOf(widget);
    }

    private static Node SheetOf(Node node) =>
        Ancestors(node).First(other => other.SortingOrder is not null || other.Parent is Canvas or null);

    private static IEnumerable<Node> Ancestors(Node node) => node.Parent is null ? [node] : Ancestors(node.Parent).Prepend(node);
}
