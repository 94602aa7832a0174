namespace Vemba.Client.Screens.Store.Admin;

/// <summary>Switches the tabs. It only hides what a moderator may not use: the server decides on every request.</summary>
public sealed class AdminViewMediator : ScreenMediator<AdminView>
{
    public required ISmartFoxService SmartFoxService { get; init; }

    protected override void OnRegister()
    {
        OnClick(View.BackButton, Close);
        foreach (var (button, page) in View.Tabs)
            OnClick(button, () => View.Select(page));
        View.TabButtonPrivilege.Active = View.TabButtonMarquee.Active = PrivilegeCapabilities.IsRoot(SmartFoxService.Me);
        View.Select(View.TabBan);
    }
}
