/*
 * Pairs view types with the mediators that serve them, so that creating a view is enough to set
 * its logic going. Context calls Map while it maps its bindings, after the services, signals and
 * commands; no screen is opened here. After launch, InitCommand or a mediator creates a view
 * through IViewManagerService, and the mediator bound to it takes over, as SplashViewMediator does
 * in OnRegister. A mediator is written for one view type, so the two halves of a pair must match.
 */
using Vemba.Client.Control.Login;
using Vemba.Client.Frame.Splash;
using Vemba.Client.Screens.Lobby.Account;
using Vemba.Client.Screens.Lobby.Carousel;
using Vemba.Client.Screens.Lobby.Home;
using Vemba.Client.Screens.Lobby.HowTo;
using Vemba.Client.Screens.Lobby.Inbox;
using Vemba.Client.Screens.Lobby.Leaderboard;
using Vemba.Client.Screens.Lobby.Radio;
using Vemba.Client.Screens.Lobby.Salon;
using Vemba.Client.Screens.Lobby.SalonTables;
using Vemba.Client.Screens.Lobby.SalonUsers;
using Vemba.Client.Screens.Lobby.Settings;
using Vemba.Client.Screens.Social.Moderation;
using Vemba.Client.Screens.Social.Profile;
using Vemba.Client.Screens.Social.WhoLook;
using Vemba.Client.Screens.Store.Admin;
using Vemba.Client.Screens.Store.Promotion;
using Vemba.Client.Screens.Store.Purchase;
using Vemba.Client.Screens.Store.Videos;
using Vemba.Client.Screens.Store.Wheel;
using Vemba.Client.Screens.Table.Break;
using Vemba.Client.Screens.Table.Chat;
using Vemba.Client.Screens.Table.GameFinished;
using Vemba.Client.Screens.Table.GameStarting;
using Vemba.Client.Screens.Table.Invite;
using Vemba.Client.Screens.Table.InviteRequest;
using Vemba.Client.Screens.Table.Lag;
using Vemba.Client.Screens.Table.PlayWithBots;
using Vemba.Client.Screens.Table.PotBroken;
using Vemba.Client.Screens.Table.Scoreboard;
using Vemba.Client.Screens.Table.Seats;
using Vemba.Client.Screens.Table.Shell;

namespace Vemba.Client.Frame.Startup;

/// <summary>The application's screens, each with its mediator.</summary>
internal static class ScreenBindings
{
    public static void Map(MediationBinder screens)
    {
        // LoadingView, AlertView, InviteRequestView and KelvarinLoginView are also named in
        // InitCommand, which keeps them on top. Layering is set there, not by the position in this
        // list.
        screens.Bind<LoadingView, LoadingViewMediator>();
        screens.Bind<AlertView, AlertViewMediator>();
        screens.Bind<IngameView, IngameViewMediator>();
        // IngamePlayerView and IngameChatPanelView have mediators of their own beside that of
        // IngameView, so look there first for the logic of a player or of the chat panel.
        screens.Bind<IngamePlayerView, IngamePlayerViewMediator>();
        screens.Bind<IngameChatPanelView, IngameChatPanelViewMediator>();
        screens.Bind<InviteView, InviteViewMediator>();
        screens.Bind<InviteRequestView, InviteRequestViewMediator>();
        screens.Bind<BreakView, BreakViewMediator>();
        screens.Bind<GameStartingView, GameStartingViewMediator>();
        screens.Bind<PotBrokenView, PotBrokenViewMediator>();
        screens.Bind<GameFinishedView, GameFinishedViewMediator>();
        screens.Bind<ScoreboardView, ScoreboardViewMediator>();
        screens.Bind<PlayWithBotsView, PlayWithBotsViewMediator>();
        screens.Bind<RadioView, RadioViewMediator>();
        screens.Bind<HomeView, HomeViewMediator>();
        screens.Bind<LobbyItemView, LobbyItemViewMediator>();
        screens.Bind<WhoLookView, WhoLookViewMediator>();
        screens.Bind<WhoLookUserListView, WhoLookUserListViewMediator>();
        // List and row are bound separately, so the row's mediator serves a single row, and
        // whatever it does on registering is repeated for each row created.
        screens.Bind<WhoLookUserListItemView, WhoLookUserListItemViewMediator>();
        screens.Bind<SettingsView, SettingsViewMediator>();
        screens.Bind<LeaderboardView, LeaderboardViewMediator>();
        screens.Bind<LeaderboardListItemView, LeaderboardListItemViewMediator>();
        screens.Bind<GiftButtonView, GiftButtonViewMediator>();
        screens.Bind<ProfileView, ProfileViewMediator>();
        screens.Bind<ProfileAdminPanelView, ProfileAdminPanelViewMediator>();
        screens.Bind<MessageBoxView, MessageBoxViewMediator>();
        screens.Bind<HowToView, HowToViewMediator>();
        screens.Bind<AdminView, AdminViewMediator>();
        // The six admin views from here on have a mediator each, apart from the one that serves
        // AdminView.
        screens.Bind<AdminBanView, AdminBanViewMediator>();
        screens.Bind<AdminIPBanView, AdminIPBanViewMediator>();
        screens.Bind<AdminMarqueeView, AdminMarqueeViewMediator>();
        screens.Bind<AdminPrivilegeView, AdminPrivilegeViewMediator>();
        screens.Bind<AdminRoomView, AdminRoomViewMediator>();
        screens.Bind<AdminUserView, AdminUserViewMediator>();
        // Without this pair the client would stop at a still logo: it is the mediator that calls
        // InitAnimation, loads the configuration and connects.
        screens.Bind<SplashView, SplashViewMediator>();
        // SplashViewMediator creates this view 0.2 seconds after a successful connection, provided
        // that the client is still connected.
        screens.Bind<LoginView, LoginViewMediator>();
        screens.Bind<KelvarinLoginView, KelvarinLoginViewMediator>();
        screens.Bind<KelvarinSignupView, KelvarinSignupViewMediator>();
        screens.Bind<KelvarinForgotPasswordView, KelvarinForgotPasswordViewMediator>();
        screens.Bind<LagView, LagViewMediator>();
        screens.Bind<RoomView, RoomViewMediator>();
        screens.Bind<RoomListItemView, RoomListItemViewMediator>();
        screens.Bind<RoomSeatView, RoomSeatViewMediator>();
        screens.Bind<RoomUserListView, RoomUserListViewMediator>();
        screens.Bind<RoomUserListItemView, RoomUserListItemViewMediator>();
        screens.Bind<PurchaseView, PurchaseViewMediator>();
        screens.Bind<PromotionView, PromotionViewMediator>();
        // The button and the wheel are two pairs, as with the rewarded video below, so a change to
        // the button's mediator leaves the wheel's alone.
        screens.Bind<FortuneWheelButtonView, FortuneWheelButtonViewMediator>();
        screens.Bind<FortuneWheelView, FortuneWheelViewMediator>();
        screens.Bind<RewardedVideoButtonView, RewardedVideoButtonViewMediator>();
        screens.Bind<RewardedVideoView, RewardedVideoViewMediator>();
    }
}
