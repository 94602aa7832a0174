/*
 * Runs a table's life on the client. OnRegister starts the shell parts for the view's room,
 * subscribes to the table's signals, resets everything and only then dispatches InitGame. From
 * there the signals steer: a finished game leads to Reset, which readies the model and the parts
 * for the next one, and the own user's exit or the room's removal leads to Close. The parts reach
 * the shared IngameModel and RoomService through this mediator. OnRemove undoes the opening by
 * destroying the dialogs and resetting the model.
 */
using System.Diagnostics.CodeAnalysis;
using Vemba.Client.Control.Models;
using Vemba.Client.Control.Signals;
using Vemba.Client.Frame.Analytics;
using Vemba.Client.Frame.Audio;
using Vemba.Client.Screens.Lobby.Radio;
using Vemba.Client.Screens.Lobby.Salon;
using Vemba.Client.Screens.Lobby.SalonUsers;
using Vemba.Client.Screens.Table.Break;
using Vemba.Client.Screens.Table.GameFinished;
using Vemba.Client.Screens.Table.GameStarting;
using Vemba.Client.Screens.Table.Invite;
using Vemba.Client.Screens.Table.PlayWithBots;
using Vemba.Client.Screens.Table.Scoreboard;

namespace Vemba.Client.Screens.Table.Shell;

/// <summary>Carries a table from its opening through its games to its closing. Each other job has a <see cref="ShellPart"/>.</summary>
public sealed class IngameViewMediator : ScreenMediator<IngameView>
{
    private const float RoomlessSeconds = 0.1f;
    private const float BotOfferDelay = 0.5f;
    private const float DialogsLingerSeconds = 0.2f;

    /// <summary>
    /// Filled once in OnRegister and walked in this order by Reset. It stays empty for a view
    /// without a room.
    /// </summary>
    private ShellPart[] _parts = [];

    public required InjectionBinder InjectionBinder { get; init; }
    public required IIngameModel IngameModel { get; init; }
    public required IBreadcrumbsService BreadcrumbsService { get; init; }
    public required ISmartFoxService SmartFoxService { get; init; }
    public required IRoomService RoomService { get; init; }
    public required IAnalyticsService AnalyticsService { get; init; }
    public required InitGameSignal InitGame { get; init; }
    public required DestroyGameSignal DestroyGame { get; init; }
    public required DestroyGameSettingsViewSignal DestroyGameSettingsView { get; init; }
    public required GameStartingSignal GameStarting { get; init; }
    public required GameStartedSignal GameStarted { get; init; }
    public required GameFinishedSignal GameFinished { get; init; }
    public required LevelChangedSignal LevelChanged { get; init; }
    public required SmartFoxUserExitRoomSignal SmartFoxUserExitRoom { get; init; }
    public required SmartFoxRoomRemoveSignal SmartFoxRoomRemove { get; init; }

    protected override void OnRegister()
    {
        // Without a room there is nothing to play, so no part starts and no signal is followed;
        // the view closes itself a tenth of a second later.
        if (View.Room is not { } room)
        {
            View.After(RoomlessSeconds, Close);
            return;
        }

        BreadcrumbsService.Add(View);
        _parts =
        [
            Start<TurnTimer>(), Start<TableMenu>(), Start<SeatLayout>(), Start<ChatDrawer>(), Start<GiftFlights>(), Start<Arrivals>(),
        ];
        FollowTheTable();

        // The card game builds on the seats, their anchors and the turn time, so those come first.
        var isStarting = IngameModel.OpenGameStartingView;
        // OpenGameStartingView is read before this call, so whatever the model's reset does to the
        // flag cannot decide whether the starting view opens.
        Reset();
        // Set after Reset, so that the model's own reset cannot wipe it. Without settings it is 0,
        // and TurnTimer then marks turns without timing them.
        IngameModel.MaxPlayTimeSecs = GameRoomHelper.Settings(room)?.Timer ?? 0;
        InitGame.Dispatch();
        if (isStarting)
        {
            // The view has to exist before the signal goes out, or it would miss the announcement.
            ViewManagerService.GetOrCreate<GameStartingView>();
            GameStarting.Dispatch();
        }

        ViewManagerService.GetOrCreate<RadioView>().Container.Position = RadioView.PlaceAtTable;

        // ShellPart.Start sets the room before it registers the part, so a part may read Room in
        // its OnRegister. The attribute tells the trimmer which members of T must survive for the
        // binder.
        T Start<[DynamicallyAccessedMembers(Injectable.Members)] T>()
            where T : ShellPart => ShellPart.Start(InjectionBinder.Create<T>(), this, room);
    }

    protected override void OnEnabled() => View.RoomUserListContainer.Add(ViewManagerService.GetOrCreate<RoomUserListView>());

    protected override void OnRemove()
    {
        // Goes out while IngameModel still holds this table's state; the model is reset only after
        // the views are gone.
        DestroyGame.Dispatch();
        DestroyGameSettingsView.Dispatch();
        ViewManagerService.Destroy<GameStartingView>();
        ViewManagerService.Destroy<ScoreboardView>();
        ViewManagerService.Destroy<InviteView>();
        ViewManagerService.Destroy<GameFinishedView>();
        ViewManagerService.Destroy<PlayWithBotsView>();
        ViewManagerService.Destroy<BreakView>();
        // The radio also belongs to the salon's screen, so it survives while a RoomView is still
        // among the breadcrumbs.
        if (!BreadcrumbsService.GetList().OfType<RoomView>().Any())
            ViewManagerService.Destroy<RadioView>();
        BreadcrumbsService.Remove(View);
        IngameModel.Reset();
        LogLevelEnd();
    }

    private void FollowTheTable()
    {
        Listen(GameStarting, ViewManagerService.Destroy<PlayWithBotsView>);
        Listen(GameStarted, OnGameStarted);
        Listen(GameFinished, _ =>
        {
            Reset();
            LogLevelEnd();
        });
        Listen(LevelChanged, notice => View.LevelChangedView.Show(notice.GetInt("l")));
        Listen(SmartFoxUserExitRoom, (_, user, _) =>
        {
            if (SmartFoxService.IsItMe(user))
                Close();
        });
        Listen(SmartFoxRoomRemove, (room, _) =>
        {
            if (room == View.Room)
                Close();
        });
    }

    private void OnGameStarted()
    {
        PlayAudio.Dispatch(Sounds.Instance.Start);
        // The dialogs stay for 0.2 seconds into the new game instead of vanishing at its first
        // moment.
        View.After(DialogsLingerSeconds, () =>
        {
            ViewManagerService.Destroy<GameFinishedView>();
            ViewManagerService.Destroy<PlayWithBotsView>();
        });
        if (RoomService.CurrentRoom is { } salon)
            AnalyticsService.Router.LogLevelStart(salon.Name);
    }

    /// <summary>
    /// The model is cleared before the parts because SeatLayout's reset writes the own slot and
    /// registers the seats in it. The other way round, those entries would be lost and SeatAt would
    /// find no seat.
    /// </summary>
    private void Reset()
    {
        IngameModel.IsFirstStart = true;
        IngameModel.Reset();
        foreach (var part in _parts)
            part.Reset();
        // Whether to offer bots is decided when the half second is over, from the owner and seats
        // of that moment.
        View.After(BotOfferDelay, ShowPlayWithBotsView);
    }

    private void ShowPlayWithBotsView()
    {
        // Slots count from 1, as SeatLayout uses 0 for having no seat. At a table for four, slots
        // 1 to 4 are tried, and one without a seat entry or with an empty user id is enough for
        // the offer.
        if (IngameModel.AmIOwner && RoomService.CurrentGame is { } table && Enumerable.Range(1, table.MaxUsers).Any(IsFree))
            ViewManagerService.GetOrCreate<PlayWithBotsView>();

        bool IsFree(int slot) => string.IsNullOrEmpty(GameRoomHelper.Seat(RoomService.CurrentGame, slot)?.UserId);
    }

    private void LogLevelEnd()
    {
        if (RoomService.CurrentRoom is { } salon)
            AnalyticsService.Router.LogLevelEnd(salon.Name);
    }
}
