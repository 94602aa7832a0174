/*
 * Works through View.Queue, one invitation at a time. RunQueue takes the next one that can still
 * be shown, Show puts it on screen and starts its countdown, and both buttons and the countdown
 * report to Answer. Accepting closes the dialog; refusing or expiring fades it out and returns to
 * RunQueue, which closes the dialog when nothing is left. _current marks the invitation that may
 * still be answered.
 */
using Vemba.Client.Control.Signals;
using static Vemba.Client.Server.Rooms.RoomService;

namespace Vemba.Client.Screens.Table.InviteRequest;

/// <summary>Shows the waiting invitations one after the other, and gives each one answer at most.</summary>
public sealed class InviteRequestViewMediator : ScreenMediator<InviteRequestView>
{
    /// <summary>The invitation on screen, until it is answered.</summary>
    private ServerInvitation? _current;

    public required ISmartFoxService SmartFoxService { get; init; }
    public required IRoomService RoomService { get; init; }
    public required PutInviteRequestDetailsSignal PutInviteRequestDetails { get; init; }

    protected override void OnRegister()
    {
        OnClick(View.AcceptButton, OnAcceptButtonClicked);
        OnClick(View.DeclineButton, OnDeclineButtonClicked);
        RunQueue();
    }

    private void RunQueue()
    {
        var client = SmartFoxService.Client;
        while (View.Queue.TryDequeue(out var invitation))
        {
            // If the inviter or the table can no longer be found, the invitation is skipped
            // without a reply.
            if (client.GetUserByName(invitation.Inviter.Name) is { } inviter
                && client.GetRoomByName(invitation.Parameters.GetUtfString(InvitedRoomKey)) is { } table)
            {
                Show(invitation, inviter, table);
                return;
            }
        }

        Close();
    }

    private void Show(ServerInvitation invitation, ServerUser inviter, ServerRoom table)
    {
        _current = invitation;
        View.UsernameText.Text = UserHelper.ScreenName(inviter) ?? "";
        View.InfoText.Text = _("Sizi {0} nolu masaya davet ediyor...", GameRoomHelper.No(table));
        // The same dialog serves one invitation after another, so the last table's rules must go
        // first.
        View.SettingsContainer.DestroyChildren();
        PutInviteRequestDetails.Dispatch(View.SettingsContainer, table);
        // Shows a full bar during the fade; the seconds count only once it ends.
        View.TimerBar.Value = 1;
        View.FadeIn(Effects.QuickFadeSeconds).Then(() => InitTimer(invitation.SecondsForAnswer));
    }

    private void InitTimer(int seconds) => View.TimerBar.Start(seconds, () => Answer(LetExpire));

    private void OnAcceptButtonClicked() => Answer(Accept);

    private void OnDeclineButtonClicked() => Answer(Decline);

    private void Answer(Action<ServerInvitation> answer)
    {
        if (_current is not { } invitation)
            return;

        // Cleared before the answer goes out, so a second click or a late countdown finds nothing
        // to answer.
        _current = null;
        View.TimerBar.KillTweens();
        answer(invitation);
    }

    private void Accept(ServerInvitation invitation)
    {
        RoomService.InviteReply(invitation, InvitationReply.Accept);
        Close();
    }

    private void Decline(ServerInvitation invitation)
    {
        // A refusal by hand asks for a block; LetExpire asks for none and also takes the inviter
        // off the blocked ones.
        RoomService.InviteReply(invitation, InvitationReply.Refuse, block: true);
        View.FadeOut(RunQueue, Effects.QuickFadeSeconds);
    }

    private void LetExpire(ServerInvitation invitation)
    {
        RoomService.InviteReply(invitation, InvitationReply.Refuse, block: false);
        RoomService.RemoveFromInviteBlocked(invitation.Inviter);
        View.FadeOut(RunQueue, Effects.QuickFadeSeconds);
    }
}
