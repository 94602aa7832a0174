using Vemba.Client.Screens.Lobby.Salon;
using Vemba.Client.Screens.Lobby.SalonTables;
using Vemba.Client.Screens.Lobby.SalonUsers;

namespace Vemba.Testing.Flows;

/// <summary>What a logged-in player does in a salon.</summary>
public static class SalonFlows
{
    extension(GameDriver game)
    {
        /// <summary>Clicks the salon's card in the lobby.</summary>
        public RoomView EnterSalon(string salon = TableFlows.TableSalon)
        {
            game.Click(game.TurnTo(salon).Button);
            return game.WaitFor<RoomView>();
        }

        /// <summary>The card of a table that is in view.</summary>
        public RoomListItemView TableCard(string name) => game.All<RoomListItemView>().Single(card => card.Room.Name == name);

        /// <summary>The row of a user who is in view.</summary>
        public RoomUserListItemView UserRow(string name) => game.All<RoomUserListItemView>().Single(row => row.User.Name == name);
    }
}
