using Vemba.Engine.Scene;

namespace Vemba.Engine.Widgets;

/// <summary>A button that stays on or off: a check box, a tab, one choice of several.</summary>
public class Toggle : Button
{
    /// <summary>Raised on every change, by a click or by code.</summary>
    public event Action<bool>? Changed;

    /// <summary>The node that is shown only while the toggle is on.</summary>
    public Node? Mark
    {
        get;
        set
        {
            field = value;
            value?.Active = IsOn;
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Mark?.Active = value;
            if (value)
                Group?.SwitchOffAllBut(this);
            Raise(Changed, value);
        }
    }

    internal ToggleGroup? Group { get; set; }

    protected override void OnClick()
    {
        IsOn = Group is not null || !IsOn;
        base.OnClick();
    }
}
