namespace Vemba.Client.Screens.Store.Admin;

/// <summary>Switches the tabs. It only hides what a moderator may not use: the server decides on every request.</summary>
public sealed class AdminViewMediator : ScreenMediator<AdminView>
{
    /// <summary>In the order of <see cref="AdminView.Tabs"/>.</summary>
    public enum TabType
    {
        Ban,
        IPBan,
        User,
        Privilege,
        Room,
        Marquee,
    }

    public required ISmartFoxService SmartFoxService { get; init; }

    protected override void OnRegister()
    {
        OnClick(View.BackButton, Close);
        foreach (var tab in Enum.GetValues<TabType>())
            OnClick(View.Tabs[(int)tab].Button, () => Select(tab));
        View.TabButtonPrivilege.Active = View.TabButtonMarquee.Active = PrivilegeCapabilities.IsRoot(SmartFoxService.Me);
        Select(TabType.Ban);
    }

    /// <summary>Choosing the open tab again shows it afresh.</summary>
    private void Select(TabType tab)
    {
        var (button, page) = View.Tabs[(int)tab];
        foreach (var other in View.Tabs)
            other.Page.Active = false;
        button.IsOn = page.Active = true;
    }
}
