namespace Vemba.Client.Screens.Store.Admin;

/// <summary>A row of choices that each stand for a number. None is chosen at first.</summary>
public sealed class ChoiceBar : Panel
{
    private readonly (Phrase Text, int Value)[] _choices;
    private readonly TabBar _bar;

    public ChoiceBar(params (Phrase Text, int Value)[] choices)
    {
        _choices = choices;
        _bar = new([.. choices.Select(choice => new Tab(choice.Text))]);
        Add(_bar.Fill());
    }

    public int? Value => _bar.Group.SelectedIndex is >= 0 and var index ? _choices[index].Value : null;
}
