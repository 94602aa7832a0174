namespace Vemba.Client.Screens.Lobby.SalonUsers;

/// <summary>Keeps the salon's users in order. A newcomer is put in place, since sorting a full salon anew would cost a frame.</summary>
public sealed class RoomUserListViewMediator : Mediator<RoomUserListView>
{
    private readonly List<ServerUser> _inOrder = [];
    private readonly HashSet<ServerUser> _users = [];
    private readonly IComparer<ServerUser> _order = UserOrder.ForDisplay();

    public required IRoomService RoomService { get; init; }
    public required SmartFoxUserEnterRoomSignal SmartFoxUserEnterRoom { get; init; }
    public required SmartFoxUserExitRoomSignal SmartFoxUserExitRoom { get; init; }
    public required SmartFoxUserVariablesUpdateSignal SmartFoxUserVariablesUpdate { get; init; }

    protected override void OnRegister()
    {
        Listen(SmartFoxUserEnterRoom, (room, _, _) =>
        {
            if (room == RoomService.CurrentRoom)
                AddNewcomers();
        });
        Listen(SmartFoxUserExitRoom, (room, user, _) =>
        {
            if (room == RoomService.CurrentRoom && _users.Remove(user) && _inOrder.Remove(user))
                View.Scroller.Items = _inOrder;
        });
        Listen(SmartFoxUserVariablesUpdate, (user, changed, _) =>
        {
            if (changed.Contains(UserVariables.ScreenName) && _inOrder.Remove(user))
            {
                Insert(user);
                View.Scroller.Items = _inOrder;
            }
        });
        AddNewcomers();
    }

    /// <summary>Those who hide themselves get no row; one who hides later keeps theirs.</summary>
    private void AddNewcomers()
    {
        foreach (var user in RoomService.CurrentRoom?.Users ?? [])
        {
            if (!_users.Contains(user) && new UserSettingsHelper(user).Visible == 1)
                Insert(user);
        }

        View.Scroller.Items = _inOrder;
    }

    private void Insert(ServerUser user)
    {
        var index = _inOrder.BinarySearch(user, _order);
        _inOrder.Insert(index < 0 ? ~index : index, user);
        _users.Add(user);
    }
}
