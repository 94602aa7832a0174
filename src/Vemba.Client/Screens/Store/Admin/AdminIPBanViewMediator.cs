/*
 * Looks up a name, remembers the id in the reply and bans or unbans by that id. LookUp clears the
 * old findings, Show stores the new ones, and SetBan refuses to act until an id is there.
 */
namespace Vemba.Client.Screens.Store.Admin;

/// <summary>Acts on the address of the account that was last looked up, whatever the field says by then.</summary>
public sealed class AdminIPBanViewMediator : AdminTabMediator<AdminIPBanView>
{
    /// <summary>
    /// Empty means that there is nothing to act on, either before the first look-up or while one is
    /// pending.
    /// </summary>
    private string _id = "";

    public required IProfileAdminService ProfileAdminService { get; init; }

    protected override void OnRegister()
    {
        OnSubmit(View.ListButton, LookUp, View.SearchInputField);
        View.BanButton.Clicked += () => SetBan(BanMinutes.Forever, AdminTexts.NoReason);
        View.UnBanButton.Clicked += () => SetBan(BanMinutes.None, reason: "");
        View.Clear();
    }

    private void LookUp()
    {
        var name = View.SearchInputField.Text;
        if (!Require((name.Length > 0, AdminTexts.NameMissing)))
            return;

        // Forgotten only after the name has passed the check, so pressing the button with an empty
        // field keeps the earlier findings usable.
        _id = "";
        Rest(RestSeconds, View.ListButton);
        View.Clear();
        WhenNewest(AdminService.ListUsersWithSameIP(name), Show);
    }

    private void Show(ServerObject reply)
    {
        _id = reply.GetUtfString("id") ?? "";
        View.ShowAddress(
            AdminTexts.AddressDescription(View.SearchInputField.Text, reply),
            (reply.GetArray("userList") ?? []).Select(name => name.AsUtfString()).OfType<string>());
    }

    private void SetBan(int minutes, string reason)
    {
        if (Require((_id.Length > 0, AdminTexts.ListFirst)))
            ProfileAdminService.Ban(_id, minutes, reason, ip: true);
    }
}
