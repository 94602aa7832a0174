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

/// <summary>Toggles of which one at most is on; a click cannot switch that one off.</summary>
public sealed class ToggleGroup
{
    private readonly Toggle[] _toggles;

    public ToggleGroup(params IEnumerable<Toggle> toggles)
    {
        _toggles = [.. toggles];
        foreach (var toggle in _toggles)
            toggle.Group = this;
    }

    /// <summary>The index of the toggle that is on; -1 when none is.</summary>
    public int SelectedIndex
    {
        get => Array.FindIndex(_toggles, toggle => toggle.IsOn);
        set => _toggles[value].IsOn = true;
    }

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in _toggles.Where(toggle => toggle != chosen))
            toggle.IsOn = false;
    }
}
