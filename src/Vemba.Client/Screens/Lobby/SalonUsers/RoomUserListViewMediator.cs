namespace Vemba.Client.Screens.Lobby.SalonUsers;

/// <summary>Keeps the salon's users in order. A newcomer is put in place, since sorting a full salon anew would cost a frame.</summary>
public sealed class RoomUserListViewMediator : Mediator<RoomUserListView>
{
    private readonly List<ServerUser> _users = [];
    private readonly Dictionary<ServerUser, int> _placedWithPrivilege = [];
    private readonly HashSet<ServerUser> _hidden = [];
    private readonly IComparer<ServerUser> _order = UserOrder.ForDisplay();

    public required IRoomService RoomService { get; init; }
    public required SmartFoxUserEnterRoomSignal SmartFoxUserEnterRoom { get; init; }
    public required SmartFoxUserExitRoomSignal SmartFoxUserExitRoom { get; init; }
    public required SmartFoxUserVariablesUpdateSignal SmartFoxUserVariablesUpdate { get; init; }

    protected override void OnRegister()
    {
        Listen(SmartFoxUserEnterRoom, (room, user, _) =>
        {
            if (room == RoomService.CurrentRoom)
                Place([user, .. _hidden.Where(UserHelper.IsVisible), .. Reranked()]);
        });
        Listen(SmartFoxUserExitRoom, (room, user, _) =>
        {
            if (room == RoomService.CurrentRoom && Forget(user))
                View.Scroller.Items = _users;
        });
        Listen(SmartFoxUserVariablesUpdate, (user, changed, _) =>
        {
            if (changed.Contains(UserVariables.ScreenName) && _placedWithPrivilege.ContainsKey(user))
                Place([user]);
        });
        Place(RoomService.CurrentRoom?.Users ?? []);
    }

    private IEnumerable<ServerUser> Reranked() =>
        _placedWithPrivilege.Where(placed => placed.Key.PrivilegeId != placed.Value).Select(placed => placed.Key);

    /// <summary>Those who hide themselves get no row; one who hides later keeps theirs.</summary>
    private void Place(IEnumerable<ServerUser> users)
    {
        // All of them leave the list first: a search among those who are out of place would go astray.
        foreach (var (user, hadRow) in users.Distinct().Select(user => (user, Forget(user))).ToList())
        {
            if (hadRow || UserHelper.IsVisible(user))
            {
                _placedWithPrivilege.Add(user, user.PrivilegeId);
                var index = _users.BinarySearch(user, _order);
                _users.Insert(index < 0 ? ~index : index, user);
            }
            else
            {
                _hidden.Add(user);
            }
        }

        View.Scroller.Items = _users;
    }

    /// <returns>Whether the user had a row.</returns>
    private bool Forget(ServerUser user) => !_hidden.Remove(user) && _placedWithPrivilege.Remove(user) && _users.Remove(user);
}
