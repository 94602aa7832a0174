/*
 * Moves a content node behind a clipped window by one number, the offset, which Move keeps between
 * 0 and the range. The wheel, drags, glides and the Offset setter all end in Move, which places
 * the content and the thumb and then raises Scrolled. ArrangeChildren works out the range during
 * layout, so Range and the Offset setter see to it that the layout is up to date first. A new drag
 * or glide ends the running glide, so that two never pull at the content together.
 */
using Vemba.Engine.Animation;
using Vemba.Engine.Graphics;
using Vemba.Engine.Input;
using Vemba.Engine.Scene;

namespace Vemba.Engine.Widgets;

/// <summary>A clipped window onto a longer content, moved by the wheel, by a drag with inertia, or by its thumb.</summary>
public class ScrollView : Node, IDragHandler, IWheelHandler
{
    private const float WheelStep = 80;
    private const float WheelSeconds = 0.15f;
    private const float GlideSeconds = 0.7f;
    private const float ThumbLane = 14;
    private const float ThumbWidth = 6;
    private const float ShortestThumb = 32;

    private readonly bool _horizontal;
    private readonly Box _thumb;
    private float _range;
    private float _offset;
    private Tween? _glide;
    private float _glideTarget;
    /// <summary>
    /// The offset when the drag began, and how much the offset changes per unit of travel: 1 when
    /// the content is dragged, negative when the thumb is.
    /// </summary>
    private (float Offset, float Gain) _grab;
    private Fling _fling;

    public ScrollView(Node content, Color thumbColor, bool horizontal = false)
    {
        _horizontal = horizontal;
        _thumb = new(thumbColor, ThumbWidth / 2) { Alpha = 0 };
        Content = content;
        ClipsChildren = true;
        BlocksPointer = true;
        Add(Content);
        Add(_thumb);
    }

    public event Action? Scrolled;

    public event Action? DragEnded;

    public Node Content { get; }

    /// <summary>How far the content can move.</summary>
    public float Range
    {
        get
        {
            EnsureLayout();
            return _range;
        }
    }

    /// <summary>How far the content has moved from its top or left end. Setting it ends any glide.</summary>
    public float Offset
    {
        get => _offset;
        set
        {
            _glide?.Kill();
            EnsureLayout();
            Move(value);
        }
    }

    private float ViewLength => _horizontal ? LaidOut.Width : LaidOut.Height;
    /// <summary>
    /// The thumb is to the view as the view is to the whole content. A view of 400 with a range of
    /// 1200 gives 100; a range of 7600 would give 20, which is raised to 32.
    /// </summary>
    private float ThumbLength => MathF.Max(ViewLength * ViewLength / MathF.Max(ViewLength + _range, 1), ShortestThumb);
    private bool HasThumb => _range > 0 && _thumb.Color.A > 0;

    /// <summary>
    /// Move cuts this down to the range.
    /// </summary>
    public void ScrollToEnd() => Offset = float.MaxValue;

    public void GlideTo(float offset, float seconds, Ease ease = Ease.OutQuad)
    {
        _glide?.Kill();
        _glideTarget = Math.Clamp(offset, 0, Range);
        _glide = this.Animate(_offset, _glideTarget, seconds, Move).Eased(ease);
    }

    public virtual bool OnWheel(Vector2 notches)
    {
        if (Range <= 0)
            return false;

        // Quick notches add up from the target, not from where the glide has got to: two notches
        // of -1 from the top aim at 80 and then 160.
        var from = _glide is { IsRunning: true } ? _glideTarget : _offset;
        GlideTo(from + ((_horizontal ? notches.X : 0) - notches.Y) * WheelStep, WheelSeconds);
        return true;
    }

    public bool BeginDrag(PointerEvent pointer)
    {
        // A drag is refused when it runs mainly across the scrolling direction. Equal travel both
        // ways counts as vertical.
        if (Range <= 0 || (MathF.Abs(pointer.Travel.X) > MathF.Abs(pointer.Travel.Y)) != _horizontal)
            return false;

        var press = FromScreen(pointer.PressedAt);
        // The lane is wider than the thumb, and a press anywhere along it takes hold of the thumb,
        // even beside it.
        var isOnThumb = HasThumb && (_horizontal ? press.Y - LaidOut.Min.Y : LaidOut.Max.X - press.X) <= ThumbLane;
        _glide?.Kill();
        // With a view of 400, a thumb of 100 and a range of 1200 the gain is -4: the thumb has 300
        // units in which to cover the range, and moves against the content.
        _grab = (_offset, isOnThumb ? -_range / MathF.Max(ViewLength - ThumbLength, 1) : 1);
        _fling = new(Stage!.Clock.RealTime, _offset);
        return true;
    }

    public void Drag(PointerEvent pointer)
    {
        var now = Stage!.Clock.RealTime;
        var travel = FromScreen(pointer.Position) - FromScreen(pointer.PressedAt);
        // Travel is counted from the press, not from the last event, so a pointer that overshoots
        // an end must come back before the content moves again.
        Move(_grab.Offset + _grab.Gain * (_horizontal ? -travel.X : travel.Y));
        _fling = _fling.MovedTo(now, _offset);
    }

    /// <summary>
    /// Dragging the thumb never leads to a glide, nor does a pause before letting go. A speed of
    /// 900 carries the content 210 units further, unless it meets an end.
    /// </summary>
    public void EndDrag(PointerEvent pointer)
    {
        // An out-cubic glide starts at three times its mean speed.
        if (_grab.Gain > 0 && _fling.IsUnderWay(Stage!.Clock.RealTime))
            GlideTo(_offset + _fling.Speed * GlideSeconds / 3, GlideSeconds, Ease.OutCubic);
        Raise(DragEnded);
    }

    protected override Vector2 MeasureContent(float availableWidth) => Vector2.Min(
        Content.Measure(_horizontal ? float.PositiveInfinity : availableWidth), new(availableWidth, float.PositiveInfinity));

    protected override void ArrangeChildren()
    {
        var view = LaidOut;
        var length = _horizontal ? Content.Measure().X : Content.Measure(view.Width).Y;

        // A vertical thumb takes a lane from the content, whose text may then wrap to more lines.
        var lane = !_horizontal && length > view.Height + 1 && _thumb.Color.A > 0 ? ThumbLane : 0;
        if (lane > 0)
            length = Content.Measure(view.Width - lane).Y;
        // Short content is stretched to fill the view, and an excess of less than one unit does
        // not count as scrollable.
        length = MathF.Max(length, ViewLength);
        _range = length - ViewLength < 1 ? 0 : length - ViewLength;

        // Y grows upwards, so vertical content is hung from the view's upper edge.
        Content.Place(_horizontal
            ? new(view.Min, new(length, view.Height))
            : new(new(view.Min.X, view.Max.Y - length), new(view.Width - lane, length)));
        _thumb.Place(_horizontal
            ? new(view.Min, new(ThumbLength, ThumbWidth))
            : new(view.Max - new Vector2(ThumbWidth, ThumbLength), new(ThumbWidth, ThumbLength)));
        _thumb.Alpha = HasThumb ? 1 : 0;
        // The range may have shrunk: an offset of 500 with a new range of 300 becomes 300, and
        // raises Scrolled.
        Move(_offset);
    }

    private void Move(float offset)
    {
        var previous = _offset;
        var direction = _horizontal ? -Vector2.UnitX : Vector2.UnitY;
        _offset = Math.Clamp(offset, 0, _range);
        Content.Position = direction * _offset;
        // At offset 600 of 1200, a thumb of 100 in a view of 400 stands 150 along. The check on
        // the range avoids dividing by zero.
        _thumb.Position = _range > 0 ? -direction * _offset / _range * (ViewLength - ThumbLength) : default;
        if (_offset != previous)
            Raise(Scrolled);
    }
}
