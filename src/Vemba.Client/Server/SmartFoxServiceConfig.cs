/*
 * Sets up the game-server part of the application at start: which signals and services exist once
 * and are shared, and which commands run on which signal. Configure goes from signals to services
 * to commands, and binds the view's mediator last. At run time the login signals start the
 * requests, and the answers come back through SmartFoxExtensionResponseSignal, either to a command
 * bound here or to a service that listens for itself.
 */
using Vemba.Client.Control.Login;

namespace Vemba.Client.Server;

/// <summary>Binds the game-server client into the application's context, and shares its signals and services with the others.</summary>
public static class SmartFoxServiceConfig
{
    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder)
    {
        // Signals are shared before commands are bound, because a command is attached to a
        // signal's instance; sharing the signal afterwards could leave the command on a different
        // one.
        ShareEventSignals(injectionBinder);
        ShareServiceSignals(injectionBinder);
        ShareServices(injectionBinder);
        BindCommands(commandBinder);
        mediationBinder.Bind<SmartFoxView, SmartFoxViewMediator>();
    }

    private static void ShareEventSignals(InjectionBinder binder)
    {
        // The login's configuration may have come first, and bound a command to its instance.
        if (!binder.HasBinding<SmartFoxLoginErrorSignal>())
            binder.Share<SmartFoxLoginErrorSignal>();

        binder.Share<SmartFoxAdminMessageSignal>();
        binder.Share<SmartFoxConnectionLostSignal>();
        binder.Share<SmartFoxConnectionResultSignal>();
        // This one signal carries the answers to all extension requests, so its listeners must
        // check the command name, as RewardedVideoSmartFoxService does in OnResponse.
        binder.Share<SmartFoxExtensionResponseSignal>();
        binder.Share<SmartFoxInvitationReplyErrorSignal>();
        binder.Share<SmartFoxInvitationReplySignal>();
        binder.Share<SmartFoxInvitationSignal>();
        binder.Share<SmartFoxLoginResultSignal>();
        binder.Share<SmartFoxLogoutResultSignal>();
        binder.Share<SmartFoxPingPongSignal>();
        binder.Share<SmartFoxPrivateMessageSignal>();
        binder.Share<SmartFoxPublicMessageSignal>();
        binder.Share<SmartFoxRoomAddSignal>();
        binder.Share<SmartFoxRoomGroupSubscribeErrorSignal>();
        binder.Share<SmartFoxRoomGroupSubscribeSignal>();
        binder.Share<SmartFoxRoomGroupUnsubscribeErrorSignal>();
        binder.Share<SmartFoxRoomGroupUnsubscribeSignal>();
        binder.Share<SmartFoxRoomJoinErrorSignal>();
        binder.Share<SmartFoxRoomJoinSignal>();
        binder.Share<SmartFoxRoomRemoveSignal>();
        binder.Share<SmartFoxRoomVariablesUpdateSignal>();
        binder.Share<SmartFoxUserEnterRoomSignal>();
        binder.Share<SmartFoxUserExitRoomSignal>();
        binder.Share<SmartFoxUserVariablesUpdateSignal>();
    }

    /// <summary>
    /// These signals are separate from the raw server events above. RoomService, for example,
    /// dispatches SmartFoxRoomsUpdatedSignal only after it has merged and sorted the salons.
    /// </summary>
    private static void ShareServiceSignals(InjectionBinder binder)
    {
        binder.Share<CaptchaSignal>();
        binder.Share<SmartFoxRoomsUpdatedSignal>();
        binder.Share<SmartFoxLeaderboardUpdatedSignal>();
        binder.Share<SmartFoxFriendsUpdatedSignal>();
        binder.Share<FortuneWheelTimeUpdatedSignal>();
        binder.Share<SmartFoxJoinRoomStartedSignal>();
        binder.Share<UserBlockedSignal>();
        binder.Share<FriendRequestSignal>();
        binder.Share<PrivateMessageSignal>();
        binder.Share<VibrationReceivedSignal>();
        binder.Share<VIPStatusReceivedSignal>();
    }

    /// <summary>
    /// Services are bound by interface, so users must ask for the interface and not for the class.
    /// </summary>
    private static void ShareServices(InjectionBinder binder)
    {
        binder.Share<ISmartFoxService, SmartFoxService>();
        binder.Share<IRoomService, RoomService>();
        binder.Share<ILeaderboardService, LeaderboardService>();
        binder.Share<IFriendsService, FriendsService>();
        binder.Share<IFortuneWheelService, FortuneWheelService>();
        binder.Share<IRewardedVideoSmartFoxService, RewardedVideoSmartFoxService>();
        binder.Share<IChatService, ChatService>();
        binder.Share<IUserProfileService, UserProfileService>();
        binder.Share<IProfileAdminService, ProfileAdminService>();
        binder.Share<IAdminService, AdminService>();
        // Bound as a singleton without being shared, since RoomService passes its contents on. It
        // must stay a single instance: the list is built up from events, and a second one created
        // later would miss the earlier joins.
        binder.Bind<JoinedRoomList>().ToSingleton();
    }

    private static void BindCommands(CommandBinder binder)
    {
        // Login has two stages: LoginResultSignal starts the login at the game server, and the
        // server's own result then starts the commands below.
        binder.Bind<LoginResultSignal>().To<LoginWithSmartFoxCommand>();
        // Requests for the user's data wait for this signal. Their answers arrive later and
        // separately, so no command here may count on the data of another.
        binder.Bind<SmartFoxLoginResultSignal>()
            .To<TriggerSaveLoginCredentialsCommand>()
            .To<RequestRoomsCommand>()
            .To<RequestLeaderboardCommand>()
            .To<RequestFriendsCommand>()
            .To<RequestFortuneWheelCommand>()
            .To<RequestEmailCommand>();
        // The commands run one after another in the order listed. ParseRoomsCommand, for example,
        // is set to the GroupList command, the same one RequestRoomsCommand sends through the room
        // service, and passes the rows to SetRooms. A new kind of answer needs a command here or a
        // listener in its service.
        binder.Bind<SmartFoxExtensionResponseSignal>().InSequence()
            .To<FriendRequestReceivedCommand>()
            .To<SetUserSettingsCommand>()
            .To<ParseRoomsCommand>()
            .To<ParseLeaderboardCommand>()
            .To<ParseFriendsCommand>()
            .To<ParseEmailCommand>()
            .To<VibrationReceivedCommand>();
        binder.Bind<SmartFoxPrivateMessageSignal>().To<SmartFoxPrivateMessageCommand>();
        binder.Bind<SmartFoxAdminMessageSignal>().To<SmartFoxAdminMessageCommand>();
    }
}
