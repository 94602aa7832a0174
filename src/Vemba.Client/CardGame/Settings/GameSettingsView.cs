/*
 * Lays out the dialog for the current table's settings: facts, switches, then the delete button.
 * GameSettingsViewMediator fills in the values and makes the delete button active only for the
 * owner.
 */
namespace Vemba.Client.CardGame.Settings;

/// <summary>The settings of the current table, which cannot be changed any more.</summary>
public sealed class GameSettingsView : View, IKeyedScreen
{
    public TableFacts Facts { get; } = new();
    /// <summary>
    /// The same switches as on the form for a new table, but deaf to the pointer, so they only
    /// display.
    /// </summary>
    public TableSwitches Switches { get; } = new(columns: 2) { IgnoresPointer = true };
    public Button CloseButton { get; } = Buttons.Close();

    public Button? DismissButton => CloseButton;
    public Button DeleteButton { get; } = Buttons.Negative(N_("Masayı Sil"), "Icon-Trash");

    protected override Node Build() => new Dialog(width: 740, new Caption(N_("Masa Ayarı"), Theme.Title), CloseButton)
    {
        Facts,
        Art.Rule(),
        Switches,
        DeleteButton.Aligned(Align.Center),
    }.OnLayer(Layers.CardGameForm);
}
