/*
 * Frames the admin tabs in one dialog with a bar of buttons above a shared page area. Tabs pairs
 * each button with its page, and Build takes both the bar and the pages from that list. The pages
 * start hidden, so one has to be activated before anything shows below the bar.
 */
namespace Vemba.Client.Screens.Store.Admin;

/// <summary>The administration screen: a frame around six tabs, each a view with its own mediator.</summary>
public sealed class AdminView : View, IKeyedScreen
{
    private const float DialogWidth = 1080;
    /// <summary>
    /// One height for all pages keeps the dialog the same size when the tab changes.
    /// </summary>
    private const float PageHeight = 456;

    public Button BackButton { get; } = Buttons.Close();

    public Button? DismissButton => BackButton;

    public Tab TabButtonBan { get; } = new(N_("Ban"));
    public Tab TabButtonIPBan { get; } = new(N_("IP Ban"));
    public Tab TabButtonUser { get; } = new(N_("Kullanıcı"));
    public Tab TabButtonPrivilege { get; } = new(N_("Yetki"));
    public Tab TabButtonRoom { get; } = new(N_("Salon"));
    public Tab TabButtonMarquee { get; } = new(N_("Kayan Yazı"));

    public AdminBanView TabBan { get; } = new();
    public AdminIPBanView TabIPBan { get; } = new();
    public AdminUserView TabUser { get; } = new();
    public AdminPrivilegeView TabPrivilege { get; } = new();
    public AdminRoomView TabRoom { get; } = new();
    public AdminMarqueeView TabMarquee { get; } = new();

    /// <summary>
    /// Built on first use and then kept, since an initializer could not read the other properties.
    /// A new tab must be added here to get into the dialog, and the order here is the order in the
    /// bar.
    /// </summary>
    public IReadOnlyList<(Tab Button, AdminTabView Page)> Tabs => field ??=
    [
        (TabButtonBan, TabBan),
        (TabButtonIPBan, TabIPBan),
        (TabButtonUser, TabUser),
        (TabButtonPrivilege, TabPrivilege),
        (TabButtonRoom, TabRoom),
        (TabButtonMarquee, TabMarquee),
    ];

    protected override Node Build() => new Dialog(DialogWidth, new Caption(N_("Yönetim"), Theme.Title), BackButton)
    {
        new TabBar([.. Tabs.Select(tab => tab.Button)]),
        new Node().Tall(PageHeight).Holding([.. Tabs.Select(tab => tab.Page.Hidden())]),
    };
}
