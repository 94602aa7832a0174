using Vemba.Client.Frame.Utilities;

namespace Vemba.Client.Look;

/// <summary>A row of choices that each stand for a number. None is chosen at first.</summary>
public sealed class ChoiceBar : Panel
{
    private readonly int[] _values;
    private readonly TabBar _tabs;

    /// <param name="choices">One without a text shows its number.</param>
    public ChoiceBar(params (Phrase? Text, int Value)[] choices)
    {
        _values = [.. choices.Select(choice => choice.Value)];
        _tabs = new([.. choices.Select(choice => choice.Text is null ? Numbered(choice.Value) : new Tab(choice.Text))]);
        Add(_tabs.Fill());
    }

    /// <summary>Null while nothing is chosen.</summary>
    public int? Value => _tabs.Group.SelectedIndex < 0 ? null : _values[_tabs.Group.SelectedIndex];

    public ChoiceBar Choosing(int value)
    {
        _tabs.Group.SelectedIndex = Array.IndexOf(_values, value);
        return this;
    }

    private static Tab Numbered(int value) => new() { Label = { Text = CasualNumberHelper.ToPlain(value) } };
}
