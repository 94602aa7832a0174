using Vemba.Engine.Input;

namespace Vemba.Client.Screens.Store.Wheel;

/// <summary>The part of the wheel that turns. The player grabs it and lets go; where it stops has been decided before.</summary>
public sealed class FortuneWheelWheelView : Node, IPointerHandler, IDragHandler
{
    private const float DegreesPerUnit = 0.5f;
    private const float ExtraTurns = 5 * 360;
    private const float SpinSeconds = 6;

    private bool _down;
    private float _startRotation;

    public FortuneWheelWheelView()
    {
        var face = new WheelFace(RotationByIndex);
        Size = face.Size;
        BlocksPointer = true;
        this.Holding(face, Art.Picture("Wheel-Hub"));
    }

    public event Action? OnInteracted;

    public event Action? OnTurnStarted;

    public event Action? OnTurnEnded;

    /// <summary>The rotation at which each slot stands under the pointer.</summary>
    public static IReadOnlyList<float> RotationByIndex =>
        [252.4f, 6, 180, 227.2f, 88.5f, 110.09f, 158.2f, 63.7f, 196.3f, 39.1f, 348.5f, 275.5f, 300, 324.6f];

    /// <summary>The slot that the next spin stops on. Without one the wheel cannot be grabbed.</summary>
    public int? Index { get; set; }

    public Cursor Cursor => Index is null ? Cursor.Arrow : Cursor.Hand;

    public void OnPointer(PointerAction action, PointerEvent pointer)
    {
        if (action == PointerAction.Down)
            Grab();
        else if (action == PointerAction.Up)
            Turn();
    }

    public bool BeginDrag(PointerEvent pointer) => _down;

    /// <summary>Only clockwise: to the right, or down.</summary>
    public void Drag(PointerEvent pointer)
    {
        var travel = Parent!.FromScreen(pointer.Position) - Parent.FromScreen(pointer.PressedAt);
        if (_down && (travel.X > 0 || travel.Y < 0))
            Rotation = _startRotation + DegreesPerUnit * (travel.X > MathF.Abs(travel.Y) ? -travel.X : travel.Y);
    }

    public void EndDrag(PointerEvent pointer) => Turn();

    private void Grab()
    {
        if (Index is null || _down || !IsInteractable)
            return;

        _down = true;
        _startRotation = Rotation;
        OnInteracted?.Invoke();
    }

    private void Turn()
    {
        if (!_down || Index is not { } slot)
            return;

        _down = false;
        Index = null;
        OnTurnStarted?.Invoke();
        this.SpinTo(RotationByIndex[slot] - ExtraTurns, SpinSeconds).Eased(Ease.OutCubic).Then(() =>
        {
            // The same picture without the turns, so that the next spin has all five before it again.
            Rotation = RotationByIndex[slot];
            OnTurnEnded?.Invoke();
        });
    }
}
