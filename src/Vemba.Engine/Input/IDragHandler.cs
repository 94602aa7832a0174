namespace Vemba.Engine.Input;

/// <summary>A node that can be dragged, also from a button inside it, which then gets no click.</summary>
public interface IDragHandler
{
    /// <summary>False leaves the drag to the next handler up the tree.</summary>
    bool BeginDrag(PointerEvent pointer);

    /// <summary>Not called while the node is hidden or locked.</summary>
    void Drag(PointerEvent pointer);

    /// <summary>Follows every drag of a node that still lives. A cancelled drag ends at the point where it began.</summary>
    void EndDrag(PointerEvent pointer);
}
