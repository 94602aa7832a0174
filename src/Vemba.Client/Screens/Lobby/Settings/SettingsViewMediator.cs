/*
 * Registration copies the stored values into the view: five switches from the server's settings,
 * music and vibration from the device's store. The switches are read back only in SaveAndClose,
 * while a picked colour goes into Settings at the click and is sent with the rest by SaveSettings.
 * The colour picker and the hiding switch both pass through RequireMembership first.
 */
using Vemba.Client.Frame.Audio;
using Vemba.Client.Frame.Persistence;
using Vemba.Client.Frame.Utilities;

namespace Vemba.Client.Screens.Lobby.Settings;

/// <summary>Edits the settings that the server keeps and the two that the device does. Leaving saves them all.</summary>
public sealed class SettingsViewMediator : ScreenMediator<SettingsView>
{
    public const string VibrationKey = "vibration";

    private const string MusicKey = "music";
    private const int On = 1;
    private const int Off = 0;

    public required ISmartFoxService SmartFoxService { get; init; }
    public required IAudioModel AudioModel { get; init; }
    public required IPersistenceService PersistenceService { get; init; }

    /// <summary>
    /// Looked up at every use. While the service has no settings, each use makes a new helper over
    /// null, so the screen can still open and read from it.
    /// </summary>
    private UserSettingsHelper Settings => SmartFoxService.Settings ?? new((ServerObject?)null);

    private bool IsMember => UserHelper.IsVIP(SmartFoxService.Me);

    protected override void OnRegister()
    {
        // Hooked up directly rather than through OnClick, because SaveAndClose plays the click
        // itself once the volume is set.
        View.BackButton.Clicked += SaveAndClose;
        OnClick(View.ColorsButton, OpenColorPicker);
        OnClick(View.ColorPickerContainer, CloseColorPicker);
        OnClick(View.ColorPickerCloseButton, CloseColorPicker);
        Offer(View.NickColorButtons, View.NickColorSelectIndicator, Settings.NickColor, color => Settings.NickColor = color);
        Offer(View.TextColorButtons, View.TextColorSelectIndicator, Settings.Color, color => Settings.Color = color);

        View.InvitesSwitcher.Checked = Settings.Invitation == On;
        View.PrivateChatSwitcher.Checked = Settings.PrivateChat == On;
        View.SoundsSwitcher.Checked = Settings.Sound == On;
        View.ChatBubblesSwitcher.Checked = Settings.ChatBaloons == On;
        // Inverted, as the switch hides and the setting shows: a stored 0 turns the switch on, and
        // SaveAndClose turns it back into 0.
        View.HideFromListsSwitcher.Checked = Settings.Visible == Off;
        // A device that has stored nothing yet counts as on, for music and vibration alike.
        View.MusicSwitcher.Checked = PersistenceService.GetInt(MusicKey, On) == On;
        View.VibrationSwitcher.Checked = PersistenceService.GetInt(VibrationKey, On) == On;

        // Asked at every click: the offer may have made the player a member while this screen was open.
        View.HideFromListsSwitcher.OnClicked = () => View.HideFromListsSwitcher.Interactable = RequireMembership();
    }

    private static int ValueOf(UISwitcher switcher) => switcher.Checked ? On : Off;

    private void Offer(IEnumerable<SettingsColorButtonView> palette, Node indicator, string? current, Action<string> choose)
    {
        foreach (var button in palette)
        {
            // Compares the exact text, so a null or unlisted colour leaves the palette without a
            // tick.
            if (button.HexValue == current)
                button.Add(indicator);
            OnClick(button, () =>
            {
                // The palette's buttons share this one indicator, so adding it here is what moves
                // the tick from the former choice.
                button.Add(indicator);
                choose(button.HexValue);
            });
        }
    }

    /// <summary>
    /// Active is cleared in the fade's callback; until then DismissButton still gives the picker's
    /// close button.
    /// </summary>
    private void CloseColorPicker() => View.ColorPickerContainer.FadeOut(() => View.ColorPickerContainer.Active = false);

    private void OpenColorPicker()
    {
        if (!RequireMembership())
            return;

        View.ColorPickerContainer.Active = true;
        View.ColorPickerContainer.FadeIn();
    }

    private bool RequireMembership()
    {
        if (!IsMember)
            OfferMembership();
        // Read again rather than taken as false, in case the offer has changed the answer.
        return IsMember;
    }

    private void SaveAndClose()
    {
        Settings.Invitation = ValueOf(View.InvitesSwitcher);
        Settings.PrivateChat = ValueOf(View.PrivateChatSwitcher);
        Settings.Sound = ValueOf(View.SoundsSwitcher);
        Settings.ChatBaloons = ValueOf(View.ChatBubblesSwitcher);
        Settings.Visible = View.HideFromListsSwitcher.Checked ? Off : On;
        // Comes after all five assignments above, since it is what sends them.
        SmartFoxService.SaveSettings();
        PersistenceService.SetInt(MusicKey, ValueOf(View.MusicSwitcher));
        PersistenceService.SetInt(VibrationKey, ValueOf(View.VibrationSwitcher));

        // The volume first, so that the click is not heard when sound has just been switched off.
        AudioModel.MasterVolume = ValueOf(View.SoundsSwitcher);
        PlayClick();
        Close();
    }
}
