/*
 * Wires the application together: which objects are injected, which commands answer which signals,
 * and which mediators serve which screens. mapBindings runs the groups in turn and only registers;
 * the work starts when the base class launches and dispatches ContextStartedSignal. InitCommand,
 * appended to that signal here, then opens the splash screen, and from there on signals lead to
 * commands. The signals that the table shell has in common with the card game are registered with
 * Share.
 */
using Vemba.Client.Control.Connection;
using Vemba.Client.Control.Login;
using Vemba.Client.Control.Models;
using Vemba.Client.Control.Pictures;
using Vemba.Client.Control.Purchases;
using Vemba.Client.Control.Push;
using Vemba.Client.Control.Reports;
using Vemba.Client.Control.Responses;
using Vemba.Client.Control.Rooms;
using Vemba.Client.Control.Signals;
using Vemba.Client.Control.Tables;
using Vemba.Client.Control.Users;
using Vemba.Client.Frame.Ads;
using Vemba.Client.Frame.Analytics;
using Vemba.Client.Frame.Audio;
using Vemba.Client.Frame.ConfigLoader;
using Vemba.Client.Frame.Connectivity;
using Vemba.Client.Frame.LazyLoading;
using Vemba.Client.Frame.Persistence;
using Vemba.Client.Frame.Routines;
using Vemba.Client.Screens.Store.Purchase;
using Vemba.Client.Server;

namespace Vemba.Client.Frame.Startup;

/// <summary>The application's bindings: services, signals, the commands that answer them, and screens.</summary>
public sealed class Context(Bootstrap view, InjectionBinder shared) : SignalContext(view, shared)
{
    protected override void mapBindings()
    {
        // The base call opens the start signal's binding with ContextStartedCommand, so it has to
        // precede MapCommands, which appends InitCommand to it.
        base.mapBindings();
        MapServices();
        // Signals come before commands: ShowAlertSignal, for one, is shared here and then given
        // its command in MapCommands.
        MapSignals();
        MapCommands();
        // InitCommand creates SplashView at launch, and that screen's mediator loads the
        // configuration and connects, so the pairs must be in place by then.
        ScreenBindings.Map(MediationBinder);
        MapGameSignals();
    }

    private void MapServices()
    {
        // Map hands each Configure this context's command, injection and mediation binders, so a
        // service can register its objects, commands and screens in one place.
        Map(InternetStatusConfig.Configure);
        Map(LocalizationConfig.Configure);
        Map(PersistenceServiceConfig.Configure);
        Map(RoutineRunnerServiceConfig.Configure);
        Map(ViewManagerConfig.Configure);
        Map(AdConfig.Configure);
        Map(LoginConfig.Configure);
        Map(ConfigLoaderConfig.Configure);
        Map(SmartFoxServiceConfig.Configure);
        Map(ProfilePictureConfig.Configure);
        Map(ReportConfig.Configure);
        Map(IngameServiceConfig.Configure);
        Map(AudioServiceConfig.Configure);
        Map(AnalyticsConfig.Configure);
        Map(LazyLoadingConfig.Configure);
        // A singleton, because InitCommand calls Start on the instance it is given, and other
        // users must meet that same started one.
        InjectionBinder.Bind<FirebaseManager>().ToSingleton();
        InjectionBinder.Share<AlertPresenter>();
        InjectionBinder.Bind<PendingPurchases>().ToSingleton();
        InjectionBinder.Bind<Checkout>();
    }

    /// <summary>
    /// Sender and listener must hold the same signal object, or a dispatch reaches nobody. That is
    /// why no signal here is bound plainly: each goes through Share or ToSingleton.
    /// </summary>
    private void MapSignals()
    {
        InjectionBinder.Share<DestroyAlertViewWithIdSignal>();
        InjectionBinder.Share<ShowAlertSignal>();
        InjectionBinder.Bind<CloseUsersChatPanelSignal>().ToSingleton();
        InjectionBinder.Bind<SwitchToUsersChatPanelSignal>().ToSingleton();
        InjectionBinder.Bind<CloseIngameChatPanelSignal>().ToSingleton();
        InjectionBinder.Bind<RoomSubscribeFailedSignal>().ToSingleton();
        InjectionBinder.Share<SignupFailedSignal>();
        InjectionBinder.Share<SystemMessageSignal>();
        InjectionBinder.Share<SystemMessageToGameSignal>();
        InjectionBinder.Bind<SystemMessageToChatSignal>().ToSingleton();
        InjectionBinder.Share<ContainerResizeHeightSignal>();
        InjectionBinder.Bind<ViewResizedForWebGLSignal>().ToSingleton();
    }

    private void MapCommands()
    {
        // Appends to the binding that the base class opened. Once fits a signal that is dispatched
        // a single time, at launch.
        CommandBinder.Bind<ContextStartedSignal>().To<InitCommand>().Once();
        CommandBinder.Bind<InternetStatusChangedSignal>().To<InternetStatusChangedCommand>();
        // InSequence makes the order part of the behaviour: join-and-play first, then the joined
        // game, then the joined room. Mind the position when adding a command.
        CommandBinder.Bind<SmartFoxRoomJoinSignal>().InSequence()
            .To<SmartFoxJoinAndPlayCommand>()
            .To<SmartFoxJoinedGameCommand>()
            .To<SmartFoxJoinedRoomCommand>();
        CommandBinder.Bind<SmartFoxRoomJoinErrorSignal>().To<SmartFoxRoomJoinErrorCommand>();
        CommandBinder.Bind<ShowAlertSignal>().To<ShowAlertCommand>();
        CommandBinder.Bind<DisconnectSignal>().To<DisconnectCommand>();
        // SplashViewMediator listens to the same signal, so a connection result concerns both this
        // command and the splash screen, which retries or moves on to the login.
        CommandBinder.Bind<SmartFoxConnectionResultSignal>().To<SmartFoxConnectionResultCommand>();
        CommandBinder.Bind<SmartFoxConnectionLostSignal>().To<SmartFoxConnectionLostCommand>();
        CommandBinder.Bind<SmartFoxRoomGroupSubscribeSignal>().To<SmartFoxRoomGroupSubscribeCommand>();
        CommandBinder.Bind<SmartFoxRoomGroupUnsubscribeSignal>().To<SmartFoxRoomGroupUnsubscribeCommand>();
        CommandBinder.Bind<FriendRequestSignal>().To<FriendRequestCommand>();
        CommandBinder.Bind<SmartFoxUserExitRoomSignal>().To<UserExitRoomCommand>();
        CommandBinder.Bind<PlayNowSignal>().To<PlayNowCommand>();
        CommandBinder.Bind<SmartFoxInvitationSignal>().To<InvitationReceivedCommand>();
        CommandBinder.Bind<SmartFoxJoinRoomStartedSignal>().To<JoinRoomStartedCommand>();
        CommandBinder.Bind<SmartFoxLoginResultSignal>().To<CheckPurchasedItemsCommand>();
        // One server response is bound to seventeen commands, so a new one has to pick out for
        // itself the responses that concern it. There is no InSequence here, unlike the room join,
        // so a command should not rely on another having finished before it.
        CommandBinder.Bind<SmartFoxExtensionResponseSignal>()
            .To<CheckStartGameCommand>()
            .To<CheckSystemMessageCommand>()
            .To<UpdateUserVariablesCommand>()
            .To<CaptchaCommand>()
            .To<MobileProductListCommand>()
            .To<GetMessageCommand>()
            .To<FirebaseTopicCommand>()
            .To<SendGiftUserToUserCommand>()
            .To<WhoLookCommand>()
            .To<LevelChangedCommand>()
            .To<WatchVideoCompletedCommand>()
            .To<RequestPromotionCommand>()
            .To<CheckPrivilegeIdUpdateCommand>()
            .To<CheckRoomSubscribeFailedCommand>()
            .To<CheckPauseGameCommand>()
            .To<CheckGameFinishedCommand>()
            .To<CheckKickUserCommand>();
        CommandBinder.Bind<ShowChatResultMessageSignal>().To<ShowChatResultMessageCommand>();
    }

    /// <summary>What the table shell shares with the card game.</summary>
    private void MapGameSignals()
    {
        InjectionBinder.Share<RequestCreateGameSignal>();
        InjectionBinder.Share<DestroyCreateGameSignal>();
        InjectionBinder.Share<CreateGameSignal>();
        InjectionBinder.Share<DestroyGameSignal>();
        InjectionBinder.Share<InitGameSignal>();
        InjectionBinder.Share<ShowGameSettingsViewSignal>();
        InjectionBinder.Share<DestroyGameSettingsViewSignal>();
        InjectionBinder.Share<ScoreboardPrepareSignal>();
        InjectionBinder.Share<ScoreboardReadySignal>();
        InjectionBinder.Share<ScoreboardFailedSignal>();
        InjectionBinder.Share<PutInviteRequestDetailsSignal>();
        InjectionBinder.Share<GameStartingSignal>();
        InjectionBinder.Share<GameStartedSignal>();
        InjectionBinder.Share<PauseGameSignal>();
        InjectionBinder.Share<GameFinishedSignal>();
        InjectionBinder.Share<GameIdleSignal>();
        InjectionBinder.Share<MobileProductListSignal>();
        InjectionBinder.Share<GetMessageSignal>();
        InjectionBinder.Share<SendGiftUserToUserSignal>();
        InjectionBinder.Share<WhoLookSignal>();
        InjectionBinder.Share<LevelChangedSignal>();
        InjectionBinder.Share<WatchVieoCompletedSignal>();
        InjectionBinder.Share<PutGameFinishedDetailsSignal>();
        InjectionBinder.Share<IngameActiveSlotChangedSignal>();
        InjectionBinder.Share<IngameAutoPlaySignal>();
        InjectionBinder.Share<IngameCleanAutoPlayCountSignal>();

        // These two stand below the Share lines, so CreateGameSignal and ScoreboardReadySignal are
        // already shared when their commands are attached.
        CommandBinder.Bind<CreateGameSignal>().To<CreateGameCommand>();
        CommandBinder.Bind<ScoreboardReadySignal>().To<ShowScoreboardCommand>();
    }
}
