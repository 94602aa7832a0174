using Vemba.Engine.Graphics;
using Vemba.Engine.Input;
using Vemba.Engine.Layout;
using Vemba.Engine.Scene;

namespace Vemba.Engine.Widgets;

/// <summary>A panel that can be clicked. What it holds lights up under the pointer, dims when pressed and greys when locked.</summary>
public class Button : Panel, IPointerHandler
{
    private bool _isPressed;

    public Button(Sprite? background = null, Insets padding = default)
        : base(background, padding) => BlocksPointer = true;

    public event Action? Clicked;

    public bool IsHovered { get; private set => SetLook(ref field, value); }

    /// <summary>Takes the background's place under the pointer, for a button whose own is clear.</summary>
    public Sprite? HoverBackground { get; set => SetLook(ref field, value); }

    /// <summary>False for a button that shows its state in its own way, or not at all.</summary>
    public bool ShowsState { get; set => SetLook(ref field, value); } = true;

    public Cursor Cursor { get; set; } = Cursor.Hand;

    internal override Shade? Shade
    {
        get
        {
            if (!ShowsState)
                return null;
            if (!Interactable)
                return Graphics.Shade.Disabled;
            if (!IsLit)
                return Graphics.Shade.None;
            return _isPressed ? Graphics.Shade.Pressed : Graphics.Shade.Hovered;
        }
    }

    protected override Sprite? ShownBackground => IsLit ? HoverBackground ?? Background : Background;

    private bool IsLit => IsHovered && IsInteractable;

    /// <summary>Does what a click does, for a key that stands for the button.</summary>
    public void Press()
    {
        if (TakesInput)
            OnClick();
    }

    public virtual void OnPointer(PointerAction action, PointerEvent pointer)
    {
        switch (action)
        {
            case PointerAction.Enter or PointerAction.Exit:
                IsHovered = action == PointerAction.Enter;
                break;
            case PointerAction.Down or PointerAction.Up:
                SetLook(ref _isPressed, action == PointerAction.Down);
                break;
            case PointerAction.Click when IsInteractable:
                OnClick();
                break;
        }
    }

    protected virtual void OnClick() => Raise(Clicked);
}
