namespace Vemba.Client.Screens.Social.PrivateChat;

/// <summary>Covers its parent and holds a frame that is dragged by a handle. The frame never leaves the screen.</summary>
public sealed class FloatingWindow : Node
{
    private readonly Panel _holder;

    /// <param name="corner">Where the frame's top right corner starts, from the middle. It stays put when the frame shrinks.</param>
    public FloatingWindow(Node frame, DragHandle handle, Vector2 corner)
    {
        Anchor = Anchor.Fill;
        _holder = new Panel { frame }.At(Anchor.Center.WithPivot(1, 1), corner.X, corner.Y);
        Add(_holder);

        var grip = Vector2.Zero;
        handle.Grabbed += point => grip = FromScreen(point) - _holder.Position;
        handle.Moved += point => MoveInside(FromScreen(point) - grip);
    }

    protected override void ArrangeChildren()
    {
        base.ArrangeChildren();
        MoveInside(_holder.Position);
    }

    private void MoveInside(Vector2 corner) => _holder.Position = Vector2.Clamp(corner, LaidOut.Min + _holder.Bounds.Size, LaidOut.Max);
}
