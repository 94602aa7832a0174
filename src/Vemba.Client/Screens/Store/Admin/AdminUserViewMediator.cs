/*
 * Looks up a user and turns the reply into the view's facts. LookUp clears the view first, and
 * Show relies on that, because it writes the ban and unban labels only for entries that the
 * history contains.
 */
namespace Vemba.Client.Screens.Store.Admin;

/// <summary>Looks one user up; the findings stay until the next search.</summary>
public sealed class AdminUserViewMediator : AdminTabMediator<AdminUserView>
{
    protected override void OnRegister()
    {
        OnSubmit(View.ListButton, LookUp, View.UsernameInputField);
        View.Clear();
    }

    private void LookUp()
    {
        var name = View.UsernameInputField.Text;
        if (!Require((name.Length > 0, AdminTexts.NameToListMissing)))
            return;

        Rest(RestSeconds, View.ListButton);
        View.Clear();
        WhenNewest(AdminService.GetUserDetails(name), Show);
    }

    private void Show(ServerObject reply)
    {
        View.ShowState(reply.GetBool("isOnline"), reply.GetBool("isBanned"));

        // The history runs oldest first, so the last entry of each kind stays.
        ServerObject? lastBan = null;
        foreach (var entry in (reply.GetArray("banList") ?? []).Objects)
        {
            var isBan = entry.GetBool("isBan");
            // For a ban by A, an unban by B and a ban by C, the labels end with C as the last
            // banner and B as the last unbanner, and lastBan is C's entry.
            var (who, when) = isBan ? (View.LastBannerText, View.BanDateText) : (View.LastUnBannerText, View.UnBanDateText);
            who.Text = entry.GetUtfString("name") ?? AdminTexts.NoValue;
            when.Text = entry.GetUtfString("date") ?? AdminTexts.NoValue;
            lastBan = isBan ? entry : lastBan;
        }

        var description = AdminTexts.UserDescription(View.UsernameInputField.Text, reply);
        // Without any ban both are null and the extra line is left out; if only one is missing,
        // LastBan fills in for it.
        var (reason, until) = (lastBan?.GetUtfString("reason"), lastBan?.GetUtfString("until"));
        if (reason is not null || until is not null)
            description += "\n" + AdminTexts.LastBan(reason, until);
        View.DescriptionText.Text = description;
    }
}
