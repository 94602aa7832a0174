/*
 * Turns a kick request into a yes-or-no alert whose buttons send the vote through
 * RoomService.VoteKick.
 */
namespace Vemba.Client.Control.Tables;

/// <summary>The table's owner wants a player removed: asks for the own vote.</summary>
public sealed class CheckKickUserCommand() : ExtensionResponseCommand(SmartFoxExtensionCommands.KickUser)
{
    public required ISmartFoxService SmartFoxService { get; init; }
    public required IRoomService RoomService { get; init; }
    public required AlertPresenter Alerts { get; init; }

    protected override void Handle(ServerObject data)
    {
        // Both names must resolve to users that the client knows; otherwise no question appears
        // and no vote is sent.
        if (UserUnder("kicker") is not { } kicker || UserUnder("kicked") is not { } kicked)
            return;

        // The screen names are escaped so that characters in them are not read as the alert's
        // markup.
        Alerts.Show(
            Alerts._(
                "{0} (Masa Yöneticisi) {1} isimli oyuncuyu masadan atmak istiyor, onaylıyor musunuz?",
                Markup.Escape(UserHelper.ScreenName(kicker)),
                Markup.Escape(UserHelper.ScreenName(kicked))),
            Alerts.Red(N_("Hayır"), () => RoomService.VoteKick(kicked, false)),
            Alerts.Green(N_("Evet"), () => RoomService.VoteKick(kicked, true)));

        ServerUser? UserUnder(string key) => SmartFoxService.Client.GetUserByName(data.GetUtfString(key));
    }
}
