using Vemba.Client.Screens.Table.InviteRequest;

namespace Vemba.Client.Control.Tables;

/// <summary>Takes an invitation for a player who is idle in a salon. Its sender cannot invite again while it waits for an answer.</summary>
public sealed class InvitationReceivedCommand : Command<ServerInvitation>
{
    public required IRoomService RoomService { get; init; }
    public required IViewManagerService ViewManagerService { get; init; }

    private bool IsIdleInSalon => RoomService is { CurrentGame: null, CurrentRoom.Name: not Server.Rooms.RoomService.LobbyName };

    protected override void Execute(ServerInvitation invitation)
    {
        if (!IsIdleInSalon || !RoomService.CanInvite(invitation.Inviter) || !invitation.Parameters.GetBool("isSuccess"))
            return;

        RoomService.AddToInviteBlocked(invitation.Inviter);
        ViewManagerService.GetOrCreate<InviteRequestView>().Queue.Enqueue(invitation);
    }
}
