/*
 * Fetches other players' profiles and sends block, friendship and membership requests. Get shares
 * one request among callers who ask for the same user while it is under way, and OnProfile later
 * resolves their promises by the user name in the reply. Block and membership replies are passed
 * on as signals instead. OnInjected must have run for any reply to arrive.
 */
namespace Vemba.Client.Server.Profiles;

/// <inheritdoc cref="IUserProfileService"/>
public sealed class UserProfileService : IUserProfileService, IInjected
{
    /// <summary>The promises that wait for each user's profile, until a reply or a lost connection.</summary>
    private readonly Dictionary<string, PendingReplies<UserProfileVO>> _promises = [];

    /// <summary>
    /// Holds a user name exactly while that profile's request is under way: until the server has read it and answered. It may
    /// answer with a notice instead of the profile, and then the next ask goes out again.
    /// </summary>
    private readonly HashSet<string> _loading = [];

    public required ISmartFoxService SmartFoxService { get; init; }
    public required SmartFoxExtensionResponseSignal SmartFoxExtensionResponse { get; init; }
    public required SmartFoxConnectionLostSignal SmartFoxConnectionLost { get; init; }
    public required UserBlockedSignal UserBlocked { get; init; }
    public required VIPStatusReceivedSignal VIPStatusReceived { get; init; }

    public VIPStatusVO VIPStatus { get; } = new();

    public void OnInjected()
    {
        SmartFoxExtensionResponse.AddListener((command, data, _) => OnResponse(command, data));
        SmartFoxConnectionLost.AddListener((_, _) =>
        {
            // Both go together: a name left in _loading would make the next Get for it wait
            // without sending anything.
            _promises.Clear();
            _loading.Clear();
        });
    }

    public Promise<UserProfileVO> Get(string id)
    {
        // Add returns false when the name is already present, so a second caller sends nothing and
        // only joins the waiting promises.
        if (_loading.Add(id))
        {
            SmartFoxService.SendExtension(SmartFoxExtensionCommands.GetUserInfo, new() { { "userName", id } });
            // Frees the name even if no profile came. The promises stay, and the reply to a later
            // request resolves them with the newer ones.
            SmartFoxService.Client.WhenDelivered(() => _loading.Remove(id));
        }

        if (!_promises.TryGetValue(id, out var waiting))
        {
            waiting = new();
            _promises[id] = waiting;
        }

        return waiting.Add();
    }

    public void Block(string id, bool status = true) => SmartFoxService.SendExtension(
        SmartFoxExtensionCommands.BlockUser, new() { { "blockedId", id }, { "status", status ? "add" : "remove" } });

    /// <summary>
    /// These two forms carry only the receiver; accepting a request also names the own user as
    /// sender.
    /// </summary>
    public void AddFriend(string id, bool status = true) => SmartFoxService.Send(status ? FriendRequests.Ask(id) : FriendRequests.End(id));

    public void AcceptFriendRequest(string id) => SmartFoxService.Send(FriendRequests.Accept(SmartFoxService.Me, id));

    public void RequestVIPStatus() => SmartFoxService.SendExtension(SmartFoxExtensionCommands.VipStatus);

    private void OnResponse(string command, ServerObject data)
    {
        switch (command)
        {
            case SmartFoxExtensionCommands.GetUserInfo:
                OnProfile(new(data));
                break;
            case SmartFoxExtensionCommands.BlockUser:
                OnBlock(data);
                break;
            case SmartFoxExtensionCommands.VipStatus:
                // The one shared record is changed in place, so whoever kept a reference sees the
                // new values too.
                VIPStatus.Status = data.GetBool("isVip");
                VIPStatus.Date = data.GetUtfString("end_date") ?? "";
                VIPStatusReceived.Dispatch(VIPStatus);
                break;
        }
    }

    private void OnProfile(UserProfileVO profile)
    {
        // Without a user name the reply cannot be matched to a promise.
        if (profile.UserId is not { Length: > 0 } id)
            return;

        // Both entries are removed before resolving, so a listener that calls Get for the same
        // user starts a new request and a new list.
        _loading.Remove(id);
        if (_promises.Remove(id, out var waiting))
            waiting.ResolveAll(profile);
    }

    private void OnBlock(ServerObject data)
    {
        var blocked = data.GetUtfString("blocked");
        // Picks the party that is not the own user. With blocked "7" and blocker "9", user 7 is
        // told "9" and user 9 is told "7". If that name is missing, no signal goes out.
        if ((SmartFoxService.IsItMe(blocked) ? data.GetUtfString("blocker") : blocked) is { } otherParty)
            UserBlocked.Dispatch(otherParty, data.GetInt("blockType"));
    }
}
