/*
 * Connects the salon screen to the server's room events and to the screens that live alongside it.
 * Registration subscribes first, then fills the view, starts SalonChat and attaches the shared
 * radio and user list. The back button merely asks to leave: the screen closes in OnLeft, when the
 * server reports the group unsubscribed or the player gone from the room. OnRemove then takes down
 * the companion screens.
 */
using Vemba.Client.Control.Signals;
using Vemba.Client.Screens.Lobby.Radio;
using Vemba.Client.Screens.Lobby.SalonUsers;
using Vemba.Client.Screens.Social.PrivateChat;
using Vemba.Client.Screens.Social.Report;
using Vemba.Client.Screens.Store.Admin;
using Vemba.Client.Screens.Store.Purchase;
using Vemba.Client.Screens.Table.InviteRequest;

namespace Vemba.Client.Screens.Lobby.Salon;

/// <summary>Runs a salon from its join to the server's word that it has been left. A table only hides it.</summary>
public sealed class RoomViewMediator : ScreenMediator<RoomView>
{
    public required InjectionBinder InjectionBinder { get; init; }
    public required IBreadcrumbsService BreadcrumbsService { get; init; }
    public required ISmartFoxService SmartFoxService { get; init; }
    public required IRoomService RoomService { get; init; }
    public required IChatService ChatService { get; init; }
    public required SmartFoxRoomAddSignal SmartFoxRoomAdd { get; init; }
    public required SmartFoxRoomRemoveSignal SmartFoxRoomRemove { get; init; }
    public required SmartFoxUserExitRoomSignal SmartFoxUserExitRoom { get; init; }
    public required SmartFoxRoomJoinErrorSignal SmartFoxRoomJoinError { get; init; }
    public required SmartFoxRoomGroupUnsubscribeSignal SmartFoxRoomGroupUnsubscribe { get; init; }
    public required RequestCreateGameSignal RequestCreateGame { get; init; }
    public required PlayNowSignal PlayNow { get; init; }

    /// <summary>
    /// Serves both as the room's name and as the group id of its tables. Room must be set before
    /// registration, which reads it.
    /// </summary>
    private string Salon => View.Room.Name;

    protected override void OnRegister()
    {
        FollowTheServer();
        BreadcrumbsService.Add(View);
        ViewManagerService.HideWait();
        View.TitleText.Text = View.Room.Title ?? Salon;
        // Root sees the button whatever the level; others need a level of at least 2.
        View.AdminButton.Active = PrivilegeCapabilities.IsRoot(SmartFoxService.Me) || PrivilegeCapabilities.OPLevel(SmartFoxService.Me) > 1;
        ShowTables();
        InjectionBinder.Create<SalonChat>().Start(this);
        WireButtons();
        // Called by hand so that the first showing attaches the radio and the user list in the
        // same way as a later return.
        OnEnabled();
    }

    /// <summary>
    /// The radio has one place in a salon and another at a table, so its position is set again each
    /// time the salon is enabled.
    /// </summary>
    protected override void OnEnabled()
    {
        ViewManagerService.GetOrCreate<RadioView>().Container.Position = RadioView.PlaceInSalon;
        View.UserListContainer.Add(ViewManagerService.GetOrCreate<RoomUserListView>());
    }

    /// <summary>
    /// Undoes what registration and enabling set up: the breadcrumb is popped and the companion
    /// screens go. Destroying the radio also ends its playback, as its mediator stops the player on
    /// removal.
    /// </summary>
    protected override void OnRemove()
    {
        BreadcrumbsService.Pop(View);
        ViewManagerService.Destroy<RoomUserListView>();
        ViewManagerService.Destroy<PrivateChatView>();
        ViewManagerService.Destroy<InviteRequestView>();
        ChatService.ClearChats();
        ViewManagerService.Destroy<RadioView>();
    }

    private void FollowTheServer()
    {
        Listen(SmartFoxRoomAdd, (_, _) => ShowTables());
        Listen(SmartFoxRoomRemove, (_, _) => ShowTables());
        // Table cards and seats raise the wait indicator before they join; a refused join has to
        // lower it here.
        Listen(SmartFoxRoomJoinError, (_, _, _) => ViewManagerService.HideWait());
        Listen(SmartFoxRoomGroupUnsubscribe, (group, _) => OnLeft(group));
        Listen(SmartFoxUserExitRoom, (room, user, _) =>
        {
            if (SmartFoxService.IsItMe(user))
                OnLeft(room.Name);
        });
    }

    private void WireButtons()
    {
        OnClick(View.AdminButton, () => ViewManagerService.Create<AdminView>());
        OnClick(View.BackButton, () =>
        {
            ViewManagerService.ShowWait();
            RoomService.UnsubscribeRoom(Salon);
        });
        OnClick(View.CreateGameButton, () => RequestCreateGame.Dispatch(Salon));
        OnClick(View.PlayNowButton, () => PlayNow.Dispatch(Salon));
        OnClick(View.ReportButton, () => ViewManagerService.GetOrCreate<ReportView>());
        OnClick(View.BuyButton, () => ViewManagerService.OpenStore());
    }

    /// <summary>
    /// Rebuilds the whole list from the client's rooms on each add or remove, also for rooms
    /// elsewhere, since the filter keeps just the games of this group. Cards are sorted by table
    /// number.
    /// </summary>
    private void ShowTables()
    {
        var tables = SmartFoxService.Client.Rooms.Where(room => room.IsGame && room.GroupId == Salon);
        View.RoomList.Items = [.. tables.OrderBy(GameRoomHelper.No)];
        View.NoTablesNote.Active = View.RoomList.Items.Count == 0;
    }

    /// <summary>
    /// Exits from other rooms arrive here too. Getting up from a table gives that table's name,
    /// which differs from Salon, and so leaves the salon open.
    /// </summary>
    private void OnLeft(string name)
    {
        if (name != Salon)
            return;

        ViewManagerService.HideWait();
        Close();
    }
}
