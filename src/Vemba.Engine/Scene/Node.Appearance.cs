using Vemba.Engine.Graphics;

namespace Vemba.Engine.Scene;

// How a node is drawn and hit.
public partial class Node
{
    /// <summary>Opacity of the node and its descendants.</summary>
    public float Alpha { get; set => SetPlacement(ref field, value); } = 1;

    /// <summary>Lifts the subtree out of its parent's order and clipping: higher orders draw later, across all canvases.</summary>
    public int? SortingOrder { get; set => SetPlacement(ref field, value); }

    /// <summary>
    /// Lifts the subtree, every sorting order inside it included, in front of all that a lower tier draws; an unset tier is
    /// the parent's, and the root's is 0. So a screen that must stay in front need not know the orders of the others.
    /// </summary>
    public int? Tier { get; set => SetPlacement(ref field, value); }

    public bool ClipsChildren { get; set => SetPlacement(ref field, value); }

    /// <summary>Whether the pointer stops at this node's rectangle instead of reaching what lies behind.</summary>
    public bool BlocksPointer { get; set => SetPlacement(ref field, value); }

    /// <summary>Lets the pointer through the whole subtree.</summary>
    public bool IgnoresPointer { get; set => SetPlacement(ref field, value); }

    /// <summary>When false the widgets of the subtree still stop the pointer, but take no input.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            foreach (var node in Subtree().ToArray())
                node.OnInteractableChanged();
        }
    } = true;

    public bool IsInteractable => Interactable && (Parent?.IsInteractable ?? true);

    /// <summary>Whether any of the node's rectangle is on screen and inside the scroll views around it.</summary>
    public bool IsInView
    {
        get
        {
            var bounds = ScreenBounds;
            for (var node = Parent; node is not null; node = node.Parent)
            {
                if ((node.ClipsChildren || node.Parent is null) && !node.ScreenBounds.Overlaps(bounds))
                    return false;
            }

            return IsShown;
        }
    }

    internal bool TakesInput => IsShown && IsInteractable;

    /// <summary>What the last draw list knew of this node, to find out which pixels changed.</summary>
    internal DrawRecord Drawn;

    internal virtual bool Paints => false;

    /// <summary>How far the painting reaches beyond the node's rectangle.</summary>
    internal virtual float Overhang => 0;

    /// <summary>The shade that this node lays on itself and its descendants.</summary>
    internal virtual Shade? Shade => null;

    /// <summary>Asks for the rasters that painting will need, before any node is painted.</summary>
    internal virtual void Prepare(Painter painter)
    {
    }

    /// <summary>Paints in units from the node's top left corner, with y pointing down.</summary>
    internal virtual void Paint(Painter painter)
    {
    }

    /// <summary>The node or an ancestor was locked or freed. A button under the pointer looks different now.</summary>
    private protected virtual void OnInteractableChanged() => Repaint();

    protected void Repaint()
    {
        Drawn.IsStale = true;
        if (IsShown)
            Stage!.Invalidate();
    }

    protected bool SetLook<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return false;

        storage = value;
        Repaint();
        return true;
    }

    private void SetPlacement<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return;

        storage = value;
        if (IsShown)
            Stage!.Invalidate();
    }
}
