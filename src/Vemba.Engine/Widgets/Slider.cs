/*
 * Keeps a number between two bounds and shows it as a knob on a track. A press and a drag both go
 * through Drag, which turns the pointer's position into a Value; the setter limits it and raises
 * Changed, and Paint turns it back into a position. Both reckon with a knob that stays wholly on
 * the track, so its centre stops half a knob from either end.
 */
using Vemba.Engine.Graphics;
using Vemba.Engine.Input;

namespace Vemba.Engine.Widgets;

/// <summary>Picks a number between two bounds by a press or a drag along its track.</summary>
public sealed class Slider : Button, IDragHandler
{
    private const float TrackHeight = 10;

    private readonly SliderStyle _style;

    public Slider(SliderStyle style)
    {
        _style = style;
        MinSize = new(style.KnobSize * 3, style.KnobSize);
    }

    /// <summary>Raised on every change, by the pointer or by code.</summary>
    public event Action<float>? Changed;

    public float MinValue { get; set => SetLook(ref field, value); }
    public float MaxValue { get; set => SetLook(ref field, value); } = 1;

    public float Value
    {
        get;
        set
        {
            // Unlike Math.Clamp, this does not throw while the bounds are the wrong way round, as
            // they may be between setting one and the other; MinValue then wins.
            var allowed = MathF.Max(MinValue, MathF.Min(value, MaxValue));
            if (SetLook(ref field, allowed))
                Raise(Changed, allowed);
        }
    }

    internal override bool Paints => true;
    internal override float Overhang => _style.Knob.Bleed * 2;

    public override void OnPointer(PointerAction action, PointerEvent pointer)
    {
        base.OnPointer(action, pointer);
        if (action == PointerAction.Down && IsInteractable)
            Drag(pointer);
    }

    public bool BeginDrag(PointerEvent pointer) => true;

    public void Drag(PointerEvent pointer)
    {
        // On a slider 220 wide with a knob of 20, a pointer 60 from the left gives 50 / 200, a
        // quarter of the way. Beyond the ends the share leaves 0 to 1, and the Value setter limits
        // the result.
        var along = FromScreen(pointer.Position).X - Bounds.Min.X - _style.KnobSize / 2;
        Value = float.Lerp(MinValue, MaxValue, along / MathF.Max(Bounds.Width - _style.KnobSize, 1));
    }

    public void EndDrag(PointerEvent pointer)
    {
    }

    internal override void Paint(Painter painter)
    {
        // Moving a bound does not adjust Value, so the share is limited here as well. Equal bounds
        // give 0 instead of a division by zero.
        var share = MaxValue > MinValue ? Math.Clamp((Value - MinValue) / (MaxValue - MinValue), 0, 1) : 0;
        var knob = new Vector2((LaidOut.Width - _style.KnobSize) * share, (LaidOut.Height - _style.KnobSize) / 2);
        var track = new Vector2(0, (LaidOut.Height - TrackHeight) / 2);
        painter.FillRect(track, new(LaidOut.Width, TrackHeight), _style.Track, TrackHeight / 2);
        painter.FillRect(track, new(knob.X + _style.KnobSize / 2, TrackHeight), _style.Fill, TrackHeight / 2);
        painter.DrawSprite(_style.Knob, knob, new(_style.KnobSize), Color.White);
    }
}
