/*
 * Turns a seat's data into what the card shows: a person, a bot or a free place. Update runs at
 * registration and after each SetSeat, and works out the occupant from the seat's user id. Sit
 * asks to join the table at this seat, unless the table takes invited players only.
 */
using Vemba.Client.Control.Pictures;

namespace Vemba.Client.Screens.Lobby.SalonTables;

/// <summary>Shows who holds a seat, and takes a free one. A bot's seat counts as free.</summary>
public sealed class RoomSeatViewMediator : ScreenMediator<RoomSeatView>
{
    /// <summary>
    /// The occupant last drawn. Seats are set again at each change of the room's variables, and
    /// this spares loading the same picture each time.
    /// </summary>
    private (string? Name, string? Photo) _pictured;

    public required ISmartFoxService SmartFoxService { get; init; }
    public required IRoomService RoomService { get; init; }
    public required IProfilePictureService ProfilePictureService { get; init; }

    protected override void OnRegister()
    {
        View.OnSeatUpdated += Update;
        View.SitButton.Clicked += Sit;
        // The seat may have been set before this mediator subscribed, so the present state is
        // drawn once by hand.
        Update();
    }

    private void Update()
    {
        // An empty id and a bot's id both give null, which leaves the sit button up. A person
        // unknown to the client is taken from the seat's own data instead.
        var user = View.Seat is { UserId: { Length: > 0 } name } seat && !Bots.IsBot(name)
            ? SmartFoxService.Client.GetUserByName(name) ?? seat.GetAsUser()
            : null;
        View.ShowTaken(byPerson: user is not null, byBot: Bots.IsBot(View.Seat?.UserId));
        View.NameText.Text = UserHelper.ScreenName(user) ?? "";
        View.ProfilePicture.Default = Faces.Of(user);

        var occupant = (user?.Name, UserHelper.Photo(user));
        if (occupant != _pictured)
            ProfilePictureService.Show(View.ProfilePicture, user);
        _pictured = occupant;
    }

    private void Sit()
    {
        if (View.Seat is not { } seat)
            return;

        // Checked before the wait indicator goes up, since no join follows that could take it
        // down.
        if (GameRoomHelper.Settings(seat.Room) is { InvitationOnly: true })
        {
            ShowNotice(_("Bu masaya sadece davet ile girebilirsiniz."), N_("TAMAM"));
            return;
        }

        ViewManagerService.ShowWait();
        RoomService.JoinGame(seat.Room, seat.Id);
        PlayClick();
    }
}
