/*
 * Carries a ban or an unban from the form to the server. Ban and UnBan check their fields and pack
 * the decision into a Verdict, which LookUp carries along until the accounts with that name
 * arrive. Choose then goes straight to the question for a single match or opens the list for
 * several. AskAbout sends the request only after a yes.
 */
namespace Vemba.Client.Screens.Store.Admin;

/// <summary>Looks a name up, lets the moderator settle on one account, and asks before it bans or unbans it.</summary>
public sealed class AdminBanViewMediator : AdminTabMediator<AdminBanView>
{
    private const float BanRestSeconds = 5;

    public required IProfileAdminService ProfileAdminService { get; init; }

    protected override void OnRegister()
    {
        OnSubmit(View.BanButton, Ban, View.BanInputField, View.BanReasonInputField);
        OnSubmit(View.UnBanButton, UnBan, View.UnBanInputField);
        View.UserSelectorCloseButton.Clicked += View.CloseUserSelector;
    }

    /// <summary>
    /// Closing on the way in as well as on the way out lets the tab open on its forms, not on an
    /// old list of accounts.
    /// </summary>
    protected override void OnEnabled() => View.CloseUserSelector();

    protected override void OnDisabled() => View.CloseUserSelector();

    private static string IdOf(ServerObject user) => user.GetUtfString("id") ?? "";

    private void Ban()
    {
        var (name, reason, minutes) = (View.BanInputField.Text, View.BanReasonInputField.Text, View.BanDurationToggleGroup.Value);
        if (Require(
            (name.Length > 0, AdminTexts.NameMissing),
            (reason.Length > 0, AdminTexts.ReasonMissing),
            (minutes.HasValue, AdminTexts.DurationMissing)))
        {
            // Reached only when a duration was chosen, so GetValueOrDefault never falls back to
            // its default here.
            LookUp(name, new(minutes.GetValueOrDefault(), reason));
        }
    }

    private void UnBan()
    {
        var name = View.UnBanInputField.Text;
        // An unban is a verdict of BanMinutes.None without a reason, so it takes the same path as
        // a ban from here on.
        if (Require((name.Length > 0, AdminTexts.NameMissing)))
            LookUp(name, new(BanMinutes.None, Reason: ""));
    }

    private void LookUp(string name, Verdict verdict)
    {
        // Both buttons rest, since the two forms share one look-up: a new one makes the tab drop
        // the reply to the one before.
        Rest(BanRestSeconds, View.BanButton, View.UnBanButton);
        View.CloseUserSelector();
        WhenNewest(AdminService.ListUsersWithSameName(name), reply => Choose([.. (reply.GetArray("userList") ?? []).Objects], verdict));
    }

    private void Choose(List<ServerObject> users, Verdict verdict)
    {
        // One match needs no list, none raises an alert, and two or more open the selector.
        // Accounts without an id are left out of the list, because the ban is sent by id.
        if (users is [var only])
            AskAbout(only, verdict);
        else if (Require((users.Count > 0, AdminTexts.NobodyFound)))
            View.OpenUserSelector(users.Where(user => IdOf(user).Length > 0).Select(user => RowOf(user, verdict)));
    }

    /// <summary>
    /// The verdict is captured per row, so editing the form while the list is open does not change
    /// what a click will do.
    /// </summary>
    private AdminBanListItem RowOf(ServerObject user, Verdict verdict) =>
        new AdminBanListItem(user).With(row => row.Button.Clicked += () => AskAbout(row.User, verdict));

    private void AskAbout(ServerObject user, Verdict verdict)
    {
        // The forms are back before the question appears, so a no leaves the moderator there.
        View.CloseUserSelector();
        ShowAlert.Dispatch(new(
            AdminTexts.ConfirmBan(user.GetUtfString("name") ?? "", isBan: verdict.Minutes != BanMinutes.None),
            AlertButtonVO.Green(AdminTexts.Yes, () => ProfileAdminService.Ban(IdOf(user), verdict.Minutes, verdict.Reason)),
            AlertButtonVO.Red(AdminTexts.No)));
    }

    /// <summary>What the form said when its button was pressed.</summary>
    private sealed record Verdict(int Minutes, string Reason);
}
