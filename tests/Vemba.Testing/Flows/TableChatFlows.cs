using Vemba.Client.Screens.Table.Chat;
using Vemba.Client.Server.Rooms;

namespace Vemba.Testing.Flows;

/// <summary>Talking at a table, and being asked to one.</summary>
public static class TableChatFlows
{
    private const float SlideSeconds = 0.55f;

    extension(GameDriver game)
    {
        /// <summary>Slides the table's chat panel in.</summary>
        public IngameChatPanelView OpenTableChat()
        {
            game.Click(game.Shell.RoomChatButton);
            game.Advance(SlideSeconds);
            return game.WaitFor<IngameChatPanelView>();
        }

        /// <summary>A second player invites the player, who must be in the salon, to that player's table.</summary>
        public void InviteFrom(ServerClient host) => host.Send(new InviteUsersRequest(
            [game.Me], 10, new() { { RoomService.InvitedRoomKey, host.LastJoinedRoom!.Name } }));
    }
}
