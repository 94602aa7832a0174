/*
 * Runs the lobby screen. Registering fills the player's panel, makes cards for the rooms already
 * known, wires the buttons and asks about the fortune wheel, then calls OnEnabled to start a
 * routine that requests the rooms every 30 seconds until the lobby is disabled. Each rooms update
 * adds the cards that are missing and refreshes the staff salon's count. Screens opened through
 * CoverWith lock the carousel, and OnViewDestroyed unlocks it when one of them goes.
 */
using Vemba.Client.Control.Pictures;
using Vemba.Client.Control.Signals;
using Vemba.Client.Frame.Ads;
using Vemba.Client.Frame.SharedState;
using Vemba.Client.Frame.Utilities;
using Vemba.Client.Screens.Lobby.Account;
using Vemba.Client.Screens.Lobby.Carousel;
using Vemba.Client.Screens.Lobby.HowTo;
using Vemba.Client.Screens.Lobby.Leaderboard;
using Vemba.Client.Screens.Lobby.SalonUsers;
using Vemba.Client.Screens.Lobby.Settings;
using Vemba.Client.Screens.Social.Friends;
using Vemba.Client.Screens.Social.PrivateChat;
using Vemba.Client.Screens.Social.Profile;
using Vemba.Client.Screens.Social.Report;
using Vemba.Client.Screens.Store.Purchase;
using Vemba.Client.Screens.Store.Wheel;
using Vemba.Client.Screens.Table.InviteRequest;

namespace Vemba.Client.Screens.Lobby.Home;

/// <summary>Runs the lobby from the login to the end of the connection. A salon or a table only hides it.</summary>
public sealed class HomeViewMediator : ScreenMediator<HomeView>
{
    /// <summary>
    /// Used both to subscribe to the staff salon and to find its user count in the list of rooms.
    /// </summary>
    private const string AdminSalon = "adminVarin";
    private const float RefreshSeconds = 30;

    /// <summary>
    /// Kept so that the routine can be killed, as it has no end of its own.
    /// </summary>
    private Routine? _requestRoomsRoutine;

    public required IBreadcrumbsService BreadcrumbsService { get; init; }
    public required ISmartFoxService SmartFoxService { get; init; }
    public required IRoomService RoomService { get; init; }
    public required IChatService ChatService { get; init; }
    public required IProfilePictureService ProfilePictureService { get; init; }
    public required IFortuneWheelService FortuneWheelService { get; init; }
    public required IAdService AdService { get; init; }
    public required SmartFoxUserVariablesUpdateSignal SmartFoxUserVariablesUpdate { get; init; }
    public required SmartFoxRoomsUpdatedSignal SmartFoxRoomsUpdated { get; init; }
    public required RoomSubscribeFailedSignal RoomSubscribeFailed { get; init; }
    public required ViewDestroyedSignal ViewDestroyed { get; init; }
    public required DisconnectSignal Disconnect { get; init; }
    public required PlayNowSignal PlayNow { get; init; }

    protected override void OnRegister()
    {
        AdService.Init(force: true);
        BreadcrumbsService.Add(View);
        Listen(SmartFoxUserVariablesUpdate, (user, _, _) => OnUserVariablesUpdate(user));
        Listen(SmartFoxRoomsUpdated, OnSmartFoxRoomsUpdated);
        Listen(RoomSubscribeFailed, OnRoomSubscribeFailed);
        Listen(ViewDestroyed, OnViewDestroyed);
        // Not animated, so the amounts stand at once instead of counting up from zero.
        UpdateInfo(animated: false);
        // Uses the rooms the service already holds, so the carousel need not wait for the next
        // update.
        OnSmartFoxRoomsUpdated(RoomService.Rooms);
        WireButtons();
        When(FortuneWheelService.Ask(), _ => OnFortuneWheelResponse());

        View.SignupButton.Active = SOManager.isGuest;
        View.AdminVarinButton.Active = PrivilegeCapabilities.IsStaff(SmartFoxService.Me);
        if (SOManager.signup)
            ViewManagerService.Create<KelvarinSignupView>();
        if (SOManager.forgotPassword)
            ViewManagerService.Create<KelvarinForgotPasswordView>();
        OnEnabled();
    }

    protected override void OnEnabled()
    {
        // Closes the chat, invitation and user list screens each time the lobby is enabled, so
        // that none of them is left lying over it.
        ViewManagerService.Destroy<PrivateChatView>();
        ViewManagerService.Destroy<InviteRequestView>();
        ViewManagerService.Destroy<RoomUserListView>();
        ChatService.ClearChats();
        // OnRegister calls this method directly, so a routine may already be running. Killing it
        // first keeps a single request every 30 seconds instead of two.
        _requestRoomsRoutine?.Kill();
        _requestRoomsRoutine = View.StartRoutine(RequestRoomsRoutine());
    }

    /// <summary>
    /// A hidden lobby stops asking for rooms; OnEnabled starts again with a request at once.
    /// </summary>
    protected override void OnDisabled() => _requestRoomsRoutine?.Kill();

    protected override void OnRemove() => BreadcrumbsService.Pop(View);

    private void WireButtons()
    {
        OnClick(View.DisconnectButton, () =>
        {
            ViewManagerService.ShowWait();
            Disconnect.Dispatch();
        });
        OnClick(View.SettingsButton, CoverWith<SettingsView>);
        OnClick(View.LeaderboardButton, CoverWith<LeaderboardView>);
        OnClick(View.BuyButton, () =>
        {
            SOManager.setPurchhase("", "");
            CoverWith<PurchaseView>();
        });
        OnClick(View.FriendsButton, CoverWith<FriendsView>);
        OnClick(View.ReportButton, CoverWith<ReportView>);
        OnClick(View.HelpButton, CoverWith<HowToView>);
        View.UserInfoPanel.Clicked += OpenOwnProfile;
        View.PlayNowButton.Clicked += QuickSeat;
        View.SignupButton.Clicked += () => ViewManagerService.Create<KelvarinSignupView>();
        View.AdminVarinButton.Clicked += () => RoomService.SubscribeRoom(AdminSalon);
    }

    /// <summary>Opens a screen over the lobby, and locks the carousel until it has closed.</summary>
    private void CoverWith<T>()
        where T : View, new()
    {
        View.LobbyContainer.Interactable = false;
        ViewManagerService.Create<T>();
    }

    /// <summary>
    /// This list must name each type that WireButtons passes to CoverWith, now six on both sides. A
    /// screen opened that way but missing here would leave the carousel locked after it closed.
    /// Other views, such as the sign-up screen, never lock it and are ignored.
    /// </summary>
    private void OnViewDestroyed(View view)
    {
        if (view is HowToView or LeaderboardView or FriendsView or ReportView or SettingsView or PurchaseView)
            View.LobbyContainer.Interactable = true;
    }

    /// <summary>
    /// Takes down the wait screen that a card raised when it was clicked. On the same signal the
    /// card's mediator only stops its timer, so without this the wait screen would stay.
    /// </summary>
    private void OnRoomSubscribeFailed() => ViewManagerService.HideWait();

    private void OpenOwnProfile()
    {
        if (SmartFoxService.Me is { } me)
            ViewManagerService.OpenProfile(me);
    }

    /// <summary>
    /// The answer may come while the sign-up or password screen that OnRegister opened is showing,
    /// so the wheel stays away while either flag is set. GetOrCreate reuses a wheel that is already
    /// open.
    /// </summary>
    private void OnFortuneWheelResponse()
    {
        if (FortuneWheelService.IsAvailable && !SOManager.signup && !SOManager.forgotPassword)
            ViewManagerService.GetOrCreate<FortuneWheelView>();
    }

    /// <summary>
    /// Does nothing while the carousel has no active card, as before the first rooms arrive. The
    /// active card serves only as that check: the name sent is the series salon's, whichever card
    /// is in the middle.
    /// </summary>
    private void QuickSeat()
    {
        if (View.LobbyContainer.GetActive() is null)
            return;

        PlayNow.Dispatch(RoomVO.NAME_SERI_SALON);
        PlayClick();
    }

    /// <summary>
    /// The signal also reports other users, whose changes must not touch this panel.
    /// </summary>
    private void OnUserVariablesUpdate(ServerUser user)
    {
        if (SmartFoxService.IsItMe(user))
            UpdateInfo(animated: true);
    }

    /// <summary>
    /// The name and amounts are written at once, while the picture comes later through the
    /// callback, with the default face set beforehand. When animated, points going from 1000 to
    /// 1500 count up over two seconds.
    /// </summary>
    private void UpdateInfo(bool animated)
    {
        var me = SmartFoxService.Me;
        View.ProfilePicture.Default = Faces.Of(me);
        When(ProfilePictureService.Load(me, thumb: false), picture => View.ProfilePicture.Texture = picture);
        View.NameText.Text = UserHelper.ScreenName(me) ?? "";
        View.PointsText.Show(UserHelper.Points(me), animated);
        View.GemsText.Show(UserHelper.Gems(me), animated);
    }

    /// <summary>Cards are only ever added. Their figures follow the records, which the room service updates in place.</summary>
    private void OnSmartFoxRoomsUpdated(RoomVO[] salons)
    {
        if (salons.FirstOrDefault(salon => salon.Name == AdminSalon) is { } adminSalon)
            View.AdminVarinUserCount.Text = CasualNumberHelper.ToPlain(adminSalon.UserCount);

        List<LobbyItemView> cards = [];
        // Compares by name, and ExceptBy also drops repeats within the new list: with cards A and
        // B, the salons B, C, C give one new card, C.
        foreach (var salon in salons.ExceptBy(View.LobbyContainer.Cards.Select(card => card.VO.Name), salon => salon.Name))
        {
            // A salon without a template gets no card and is simply looked up again at the next
            // update.
            if (View.LobbyItemTemplates.GetByName(salon.Name) is { } template)
                cards.Add(new(template, salon));
        }

        View.LobbyContainer.AddCards(cards);
    }

    private IEnumerable<Wait> RequestRoomsRoutine()
    {
        // Endless on purpose, as only Kill stops it. The request comes before the wait, so they go
        // out at 0, 30 and 60 seconds.
        while (true)
        {
            RoomService.RequestRooms();
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
