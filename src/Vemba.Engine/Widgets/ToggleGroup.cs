namespace Vemba.Engine.Widgets;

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
