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
        foreach (var entry in (reply.GetArray("banList") ?? []).Objects)
        {
            var (who, when) = entry.GetBool("isBan")
                ? (View.LastBannerText, View.BanDateText)
                : (View.LastUnBannerText, View.UnBanDateText);
            who.Text = entry.GetUtfString("name") ?? AdminTexts.NoValue;
            when.Text = entry.GetUtfString("date") ?? AdminTexts.NoValue;
        }

        View.DescriptionText.Text = AdminTexts.UserDescription(View.UsernameInputField.Text, reply);
    }
}
