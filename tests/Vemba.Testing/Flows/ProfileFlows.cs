using Vemba.Client.Frame.Alerts;
using Vemba.Client.Screens.Social.Moderation;
using Vemba.Client.Screens.Social.Profile;
using Vemba.Client.Screens.Social.WhoLook;
using Vemba.Client.Screens.Table.Seats;

namespace Vemba.Testing.Flows;

/// <summary>Opening profiles and what lies behind them. The player must be logged in.</summary>
public static class ProfileFlows
{
    private const float ReplySeconds = 0.1f;

    extension(GameDriver game)
    {
        /// <summary>The frontmost profile, once the server has answered it.</summary>
        public ProfileView WaitForProfile()
        {
            var profile = game.WaitFor<ProfileView>();
            game.Advance(ReplySeconds);
            return profile;
        }

        public ProfileView OpenOwnProfile()
        {
            game.Click(game.Lobby().UserInfoPanel);
            return game.WaitForProfile();
        }

        /// <summary>Clicks the second player's seat at the own table.</summary>
        public ProfileView OpenProfileOf(ServerClient peer)
        {
            game.Click(game.SeatOf(peer.MySelf!).Button);
            return game.WaitForProfile();
        }

        /// <summary>Clicks the gift beside that player's seat.</summary>
        public ProfileView OpenGiftStoreFor(ServerUser user)
        {
            game.Click(game.SeatOf(user).Gift.GiftButton);
            return game.WaitForProfile();
        }

        public IngamePlayerView SeatOf(ServerUser user) => game.All<IngamePlayerView>().Single(seat => seat.User?.Name == user.Name);

        public ProfileAdminPanelView OpenAdminPanelFor(ServerClient peer)
        {
            game.Click(game.OpenProfileOf(peer).Card.AdminPanelButton);
            return game.WaitFor<ProfileAdminPanelView>();
        }

        /// <summary>Makes the player a member whom these second players have looked at, and opens the list of them.</summary>
        public WhoLookView OpenLookers(params ServerClient[] lookers)
        {
            game.BecomeMember().ChangeOwnAccount(account => account.Lookers = [.. lookers.Select(looker => looker.MySelf!.Name)]);
            game.Click(game.OpenOwnProfile().ProfilePanel.WhoLookButton);
            var list = game.WaitFor<WhoLookView>();
            game.WaitUntilGone<LoadingView>();
            return list;
        }
    }
}
