using Vemba.Client.Frame.Utilities;

namespace Vemba.Client.CardGame.Settings;

/// <summary>A row of choices that each stand for a number, one of them chosen.</summary>
public sealed class OptionGroup : Panel
{
    private readonly int[] _values;
    private readonly TabBar _tabs;

    /// <param name="options">A choice without a name shows its number.</param>
    public OptionGroup(int chosen, params (int Value, Phrase? Name)[] options)
    {
        _values = [.. options.Select(option => option.Value)];
        _tabs = new([.. options.Select(option => option.Name is null ? Numbered(option.Value) : new Tab(option.Name))]);
        _tabs.Group.SelectedIndex = Array.IndexOf(_values, chosen);
        Add(_tabs.Fill());
    }

    public int Value => _values[_tabs.Group.SelectedIndex];

    /// <summary>Plain numbers, of which 0 reads "Yok".</summary>
    public static OptionGroup OfNumbers(int chosen, params int[] values) =>
        new(chosen, [.. values.Select(value => (value, value == 0 ? N_("Yok") : (Phrase?)null))]);

    private static Tab Numbered(int value) => new Tab().With(tab => tab.Label.Text = CasualNumberHelper.ToPlain(value));
}
