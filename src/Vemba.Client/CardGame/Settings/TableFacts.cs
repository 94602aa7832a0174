/*
 * Shows a table's stake and rules as six slips in three columns. The constructor places the labels
 * once, and Show writes the values of a GameRoomSettingsHelper into them, so it can be called
 * again for other settings.
 */
using Vemba.Client.Frame.Utilities;

namespace Vemba.Client.CardGame.Settings;

/// <summary>A table's stake and rules, each on a slip under its name.</summary>
public sealed class TableFacts : Grid
{
    private const int Columns = 3;
    private const float SlipHeight = 72;

    /// <summary>
    /// Property initializers run before the constructor's body, so the labels declared below
    /// already exist when they are placed here.
    /// </summary>
    public TableFacts()
        : base(Columns, SlipHeight, Theme.GapSmall) => this.Holding(
            Fact(N_("M.Puanı"), BetText),
            Fact(N_("Oyun Türü"), TypeText),
            Fact(N_("Seviye"), LevelText),
            Fact(N_("Süre/sn"), TimeText),
            Fact(N_("El Sayısı"), HandCountText),
            Fact(N_("Yan Sayısı"), SideCountText));

    public Label BetText { get; } = new(Theme.Figure);
    /// <summary>
    /// The game type is a fixed caption, which Show leaves as it is.
    /// </summary>
    public Label TypeText { get; } = new Caption(N_("Eşli"), Theme.Figure);
    public Label LevelText { get; } = new(Theme.Figure);
    public Label TimeText { get; } = new(Theme.Figure);
    public Label HandCountText { get; } = new(Theme.Figure);
    public Label SideCountText { get; } = new(Theme.Figure);

    public void Show(GameRoomSettingsHelper settings)
    {
        BetText.Text = CasualNumberHelper.ToCasual(settings.Points, full: false);
        // There are just two names: whatever is not easy reads "Zor".
        LevelText.Text = this.Translate(settings.IsEasy ? N_("Kolay") : N_("Zor"));
        TimeText.Text = NumberOrNone(settings.Timer);
        HandCountText.Text = NumberOrNone(settings.HandCount);
        SideCountText.Text = NumberOrNone(settings.SideCount);
    }

    private static Column Fact(Phrase name, Label value) =>
        new Column(align: Align.Center, justify: Align.Center) { new Caption(name, Theme.Note), value }.On(Theme.Slip);

    /// <summary>
    /// Zero stands for a rule that is not in use: 0 reads "Yok", while 30 is written as a number.
    /// </summary>
    private string NumberOrNone(int number) => number == 0 ? this.Translate(N_("Yok")) : CasualNumberHelper.ToPlain(number);
}
