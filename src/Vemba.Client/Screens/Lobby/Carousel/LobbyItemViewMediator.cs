/*
 * Copies a salon record's figures onto its card, on registering and again at each rooms update,
 * and turns clicks into requests. A click on the card either dispatches PlayNow or shows the wait
 * screen, starts a timer and subscribes to the room. A join or a failed subscription stops the
 * timer; if neither comes within 15 seconds, the timer hides the wait screen and shows a notice.
 */
using Vemba.Client.Control.Signals;
using Vemba.Client.Frame.Utilities;

namespace Vemba.Client.Screens.Lobby.Carousel;

/// <summary>Keeps a card's figures fresh, and takes the player into its salon.</summary>
public sealed class LobbyItemViewMediator : ScreenMediator<LobbyItemView>
{
    private const float SecondsToJoin = 15;

    private Routine? _routine;

    public required ISmartFoxService SmartFoxService { get; init; }
    public required IRoomService RoomService { get; init; }
    public required SmartFoxRoomsUpdatedSignal SmartFoxRoomsUpdated { get; init; }
    public required SmartFoxRoomJoinSignal SmartFoxRoomJoin { get; init; }
    public required RoomSubscribeFailedSignal RoomSubscribeFailed { get; init; }
    public required RequestCreateGameSignal RequestCreateGame { get; init; }
    public required PlayNowSignal PlayNow { get; init; }

    protected override void OnRegister()
    {
        // The arguments are ignored: a join ends this card's timer, whatever the room.
        Listen(SmartFoxRoomJoin, (_, _) => StopTimer());
        Listen(SmartFoxRoomsUpdated, _ => OnSmartFoxRoomsUpdated());
        Listen(RoomSubscribeFailed, StopTimer);
        OnClick(View.Button, OnClicked);
        OnClick(View.CreateGameButton, OnCreateGameButtonClicked);
        OnSmartFoxRoomsUpdated();
    }

    private void OnSmartFoxRoomsUpdated()
    {
        var salon = View.VO;
        View.BetRangeText.Text = salon.BetRange ?? "";
        View.MinEntryText.Text = CasualNumberHelper.ToPlain(salon.MinEntry);
        // The count goes in twice, first to choose the plural form and then to fill {0}.
        View.UserCountText.Text = _n("{0} Oyuncu", "{0} Oyuncu", salon.UserCount, salon.UserCount);
    }

    private void OnClicked()
    {
        var name = View.VO.Name;
        var isSeriesSalon = name.Equals(RoomVO.NAME_SERI_SALON, StringComparison.OrdinalIgnoreCase);
        // The series salon is entered through PlayNow, with no wait screen or timer from here. A
        // root user skips this branch and subscribes to it by name, like any other salon.
        if (isSeriesSalon && !PrivilegeCapabilities.IsRoot(SmartFoxService.Me))
        {
            PlayNow.Dispatch(name);
            return;
        }

        ViewManagerService.ShowWait();
        // Without this, a second click would leave the first timer running with no reference to
        // it, and its notice would still appear. The new timer is set before the request goes out,
        // so a failure signalled during the call can already stop it.
        StopTimer();
        _routine = View.StartRoutine(Timer());
        RoomService.SubscribeRoom(name);
    }

    private void OnCreateGameButtonClicked() => RequestCreateGame.Dispatch(View.VO.Name);

    private IEnumerable<Wait> Timer()
    {
        yield return Wait.Seconds(SecondsToJoin);
        ViewManagerService.HideWait();
        ShowNotice(_("Bu salon doludur. Lütfen başka bir salona giriş yapınız. İyi eğlenceler."));
    }

    private void StopTimer() => _routine?.Kill();
}
