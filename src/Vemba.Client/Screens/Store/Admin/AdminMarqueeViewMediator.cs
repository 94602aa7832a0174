namespace Vemba.Client.Screens.Store.Admin;

/// <summary>Fetches the list each time the tab is shown. The server confirms no decision, so a row changes at once.</summary>
public sealed class AdminMarqueeViewMediator : AdminTabMediator<AdminMarqueeView>
{
    private const int Approved = 1;

    public required ISmartFoxService SmartFoxService { get; init; }

    protected override void OnRegister() => Load();

    protected override void OnEnabled() => Load();

    private void Load()
    {
        if (!PrivilegeCapabilities.IsRoot(SmartFoxService.Me))
            return;

        // The overlay outlives this screen, so the reply takes it down even when the screen has gone.
        ViewManagerService.ShowWait();
        var messages = AdminService.GetMarqueeMessages().Then(_ => ViewManagerService.HideWait());
        WhenNewest(messages, reply => View.Scroller.Show((reply.GetArray("m") ?? []).Objects.Select(RowOf)));
    }

    private AdminMarqueeListItem RowOf(ServerObject message)
    {
        var id = message.GetInt("id");
        var row = new AdminMarqueeListItem
        {
            Text = { Text = $"{message.GetUtfString("un")}: {message.GetUtfString("m")}" },
            DateText = { Text = message.GetUtfString("d") ?? "" },
            ApproveButton = { Active = message.GetInt("v") != Approved },
        };
        OnClick(row.ApproveButton, () =>
        {
            row.ApproveButton.Active = false;
            AdminService.VerifyMarqueeMessage(id, status: true);
        });
        OnClick(row.DeleteButton, () =>
        {
            View.Scroller.Remove(row);
            AdminService.VerifyMarqueeMessage(id, status: false);
        });
        return row;
    }
}
