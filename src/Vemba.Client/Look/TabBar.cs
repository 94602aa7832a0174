namespace Vemba.Client.Look;

/// <summary>Tabs of equal width in a well, one of them chosen.</summary>
public sealed class TabBar : Row
{
    public TabBar(params Tab[] tabs)
        : base(Theme.GapTiny)
    {
        Group = new(tabs);
        this.On(Theme.Well, Theme.GapTiny).Add(tabs.Select(tab => tab.Growing()));
    }

    public ToggleGroup Group { get; }
}
