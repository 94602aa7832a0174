/*
 * Wires the room tab's controls to the admin service. Switches are set from the current state and
 * then report each change, while the bulk unban goes through a checked form. The root-only
 * sections are shown or hidden once, at registration.
 */
using Vemba.Client.Frame.Utilities;

namespace Vemba.Client.Screens.Store.Admin;

/// <summary>Reads the switches' states once, when the tab is first shown, and sends each change at once.</summary>
public sealed class AdminRoomViewMediator : AdminTabMediator<AdminRoomView>
{
    public required ISmartFoxService SmartFoxService { get; init; }

    protected override void OnRegister()
    {
        OnClick(View.DeleteRoomChatButton, AdminService.ClearRoomChat);
        OnSwitch(View.RoomChatEnabledSwitcher, AdminService.GetRoomChatActive(), AdminService.SetRoomChatActive);
        // The switch says hidden while the service takes visible, hence the negation: switching it
        // on sends false. Without Settings the pattern fails and the switch starts off.
        OnSwitch(View.HideFromListsSwitcher, SmartFoxService.Settings is { Visible: not 1 }, hides => AdminService.SetVisible(!hides));
        OnSubmit(View.UnBanButton, BulkUnban, View.AdminUsernameInputField);
        View.HideFromListsContainer.Active = View.BulkUnbanContainer.Active = PrivilegeCapabilities.IsRoot(SmartFoxService.Me);
    }

    private void OnSwitch(UISwitcher switcher, bool isOn, Action<bool> changed)
    {
        // Set before OnChanged is attached, so showing the initial state is not sent back as a
        // change.
        switcher.Checked = isOn;
        switcher.OnClicked = PlayClick;
        switcher.OnChanged = changed;
    }

    private void BulkUnban()
    {
        // OnSubmit wires the button silently, so the click is played here, for Enter as well.
        PlayClick();
        var name = View.AdminUsernameInputField.Text;
        if (!Require((name.Length > 0, AdminTexts.AdminNameMissing)))
            return;

        Rest(RestSeconds, View.UnBanButton);
        AdminService.BulkUnban(name);
    }
}
