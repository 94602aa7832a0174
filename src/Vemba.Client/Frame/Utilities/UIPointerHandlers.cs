/*
 * Runs the button's own pointer handling first, then passes the event to the one callback that
 * matches the action, if it has been set.
 */
using Vemba.Engine.Input;

namespace Vemba.Client.Frame.Utilities;

/// <summary>A button that hands every pointer event on to its screen.</summary>
public class UIPointerHandlers : Button
{
    public Action<PointerEvent>? PointerDown { get; set; }
    public Action<PointerEvent>? PointerUp { get; set; }
    public Action<PointerEvent>? PointerClick { get; set; }
    public Action<PointerEvent>? PointerEnter { get; set; }
    public Action<PointerEvent>? PointerExit { get; set; }

    public override void OnPointer(PointerAction action, PointerEvent pointer)
    {
        base.OnPointer(action, pointer);
        // Down, Up, Click and Enter are matched by name; whatever other action arrives goes to
        // PointerExit.
        var handler = action switch
        {
            PointerAction.Down => PointerDown,
            PointerAction.Up => PointerUp,
            PointerAction.Click => PointerClick,
            PointerAction.Enter => PointerEnter,
            _ => PointerExit,
        };
        handler?.Invoke(pointer);
    }
}
