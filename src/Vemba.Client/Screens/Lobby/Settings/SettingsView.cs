/*
 * Lays out the settings dialog and, over it, a colour picker that starts hidden. It builds the
 * controls and exposes them; SettingsViewMediator sets the switches, reads them back on leaving,
 * and opens and closes the picker. Both palettes come from the same helpers and the same
 * Theme.ChatInks, each with buttons and a tick of its own.
 */
using Vemba.Client.Frame.Utilities;

namespace Vemba.Client.Screens.Lobby.Settings;

/// <summary>The player's preferences; those reserved to members wear a crown.</summary>
public sealed class SettingsView : View, IKeyedScreen
{
    private const float IconSize = 32;

    public Button BackButton { get; } = Buttons.Close();

    public UISwitcher InvitesSwitcher { get; } = new();

    public UISwitcher PrivateChatSwitcher { get; } = new();

    public UISwitcher SoundsSwitcher { get; } = new();

    public UISwitcher ChatBubblesSwitcher { get; } = new();

    public UISwitcher VibrationSwitcher { get; } = new();

    /// <summary>
    /// Runs opposite to the stored value: checked means that the Visible setting is off.
    /// </summary>
    public UISwitcher HideFromListsSwitcher { get; } = new();

    public UISwitcher MusicSwitcher { get; } = new();

    public TextButton ColorsButton { get; } = Buttons.Accent(N_("SEÇ")).Small();

    /// <summary>Covers the screen; a click anywhere but on a colour closes it.</summary>
    public Button ColorPickerContainer { get; } = Buttons.Overlay().Hidden();

    public Button ColorPickerCloseButton { get; } = Buttons.Close();

    /// <summary>
    /// Worked out at each read: while the picker is up its own close button is given, otherwise the
    /// one that saves and leaves. It goes by the container's Active flag, so fading the picker out
    /// is not enough; the flag has to be cleared too.
    /// </summary>
    public Button? DismissButton => ColorPickerContainer.Active ? ColorPickerCloseButton : BackButton;

    /// <summary>
    /// A single node for the whole palette. It sits on no button until the stored colour matches
    /// one or the player clicks one.
    /// </summary>
    public Image NickColorSelectIndicator { get; } = Tick();

    public IReadOnlyList<SettingsColorButtonView> NickColorButtons { get; } = Inks();

    public Image TextColorSelectIndicator { get; } = Tick();

    public IReadOnlyList<SettingsColorButtonView> TextColorButtons { get; } = Inks();

    /// <summary>
    /// The picker comes after the settings dialog in the root node, since it has to cover it.
    /// </summary>
    protected override Node Build() => new Node
    {
        new Dialog(900, new Caption(N_("Ayarlar"), Theme.Title), BackButton)
        {
            new Row(Theme.GapLarge, Align.Start)
            {
                Group(
                    Heading(N_("Ses ve Titreşim")),
                    Setting("Icon-Volume", N_("sesler"), SoundsSwitcher),
                    Setting("Icon-Music", N_("müzik"), MusicSwitcher),
                    Setting("Icon-Vibrate", N_("titreşim"), VibrationSwitcher)),
                Group(
                    Heading(N_("Diğer Oyuncular")),
                    Setting("Icon-Mail", N_("davetler"), InvitesSwitcher),
                    Setting("Icon-Lock", N_("özel sohbet"), PrivateChatSwitcher),
                    Setting("Icon-Chat", N_("sohbet balonları"), ChatBubblesSwitcher)),
            },
            new Column(Theme.GapSmall)
            {
                new Row(Theme.GapSmall) { Art.Picture("Badge-Vip").Sized(IconSize), Heading(N_("VIP Üyelere Özel")) },
                new Row(Theme.GapLarge)
                {
                    Setting("Icon-EyeOff", N_("listeden gizlen"), HideFromListsSwitcher).Growing(),
                    Setting("Icon-Palette", N_("Nick ve Yazı Rengi"), ColorsButton).Growing(),
                },
            }.Inset(new(Top: Theme.GapSmall)),
        },
        ColorPickerContainer.Holding(new Dialog(620, new Caption(N_("Nick ve Yazı Rengi"), Theme.Title), ColorPickerCloseButton)
        {
            Heading(N_("Nick Rengi")),
            Palette(NickColorButtons),
            Heading(N_("Yazı Rengi")),
            Palette(TextColorButtons),
        }),
    }.Fill();

    private static Image Tick() => Art.Icon("Icon-Check", 30, Color.White);

    /// <summary>
    /// Makes new buttons at each call, because both palettes stand in the same dialog and each
    /// needs its own set to click and tick.
    /// </summary>
    private static SettingsColorButtonView[] Inks() => [.. Theme.ChatInks.Select(color => new SettingsColorButtonView(color))];

    private static Row Palette(IEnumerable<Node> inks) =>
        new Row(Theme.GapSmall, justify: Align.Center) { inks }.On(Theme.Well, Theme.GapMedium);

    private static Caption Heading(Phrase text) => new(text, Theme.Strong.Colored(Theme.TurquoiseDeep));

    private static Column Group(params ReadOnlySpan<Node> rows) => new Column(Theme.GapSmall).Holding(rows).Growing();

    /// <summary>
    /// The name takes the spare width, which puts the control at the end of the row.
    /// </summary>
    private static Row Setting(string icon, Phrase name, Node control) =>
        Lists.Row(Art.Icon(icon, IconSize, Theme.WalnutLight), new Caption(name, Theme.Body).Growing(), control);
}
