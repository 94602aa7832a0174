/*
 * Keeps one seat of the table in step with its occupant and acts on clicks. Render redraws the
 * seat from the view's state; it runs once on registering, then whenever the view raises its
 * change event or new variables arrive for the seat's user. The click handlers read the same state
 * afresh, and the user's chat lines go to the speech bubble. Two fields remember the last speaker
 * and picture, so that repeated draws neither cut a line short nor load the same photo again.
 */
using Vemba.Client.Control.Models;
using Vemba.Client.Control.Pictures;
using Vemba.Client.Frame.Utilities;
using Vemba.Client.Screens.Social.Profile;
using Vemba.Client.Screens.Table.Invite;
using static Vemba.Client.Screens.Table.Seats.IngamePlayerView;

namespace Vemba.Client.Screens.Table.Seats;

/// <summary>Draws a seat as its occupant changes, and decides what a click on it does.</summary>
public sealed class IngamePlayerViewMediator : ScreenMediator<IngamePlayerView>
{
    /// <summary>
    /// Holds the user together with the photo, so that a new photo of the same user is loaded as
    /// well as that of a new user.
    /// </summary>
    private (ServerUser? User, string? Photo) _pictured;
    private ServerUser? _speaker;

    public required IProfilePictureService ProfilePictureService { get; init; }
    public required ISmartFoxService SmartFoxService { get; init; }
    public required IRoomService RoomService { get; init; }
    public required IIngameModel IngameModel { get; init; }
    public required SmartFoxPublicMessageSignal SmartFoxPublicMessage { get; init; }
    public required SmartFoxUserVariablesUpdateSignal SmartFoxUserVariablesUpdate { get; init; }

    private bool IsInvitationOnly => GameRoomHelper.Settings(RoomService.CurrentGame) is { InvitationOnly: true };

    protected override void OnRegister()
    {
        OnClick(View.Button, OnSeatClicked);
        View.Gift.GiftButton.Clicked += OnGiftClicked;
        Listen(SmartFoxPublicMessage, (room, sender, message, _) =>
        {
            if (sender == View.User && room == RoomService.CurrentGame && SmartFoxService.Settings is not { ChatBaloons: 0 })
                View.ChatBubbleContainer.Say(message);
        });
        Listen(SmartFoxUserVariablesUpdate, (user, _, _) =>
        {
            if (user == View.User)
                Render();
        });
        View.OnChangedSignal += Render;
        // Values set on the view before the handler was attached caused no draw here, so the first
        // one is made directly.
        Render();
    }

    private void Render()
    {
        // A line is its speaker's, and leaves with them.
        if (View.User != _speaker)
            View.ChatBubbleContainer.Hush();
        _speaker = View.User;

        // A bot without a user of its own has a null User but still holds the seat, so both are
        // checked.
        var isFree = View is { User: null, IsBot: false };
        var person = View.Occupant.Person;
        View.EmptyContainer.Active = isFree && View.Action == ButtonAction.None;
        View.InviteContainer.Active = isFree && View.Action == ButtonAction.Invite;
        View.PlayContainer.Active = isFree && View.Action == ButtonAction.Play;
        View.UserInfoContainer.Active = !isFree;
        View.Button.Interactable = View.Button.ShowsState = !View.EmptyContainer.Active;

        View.UsernameText.Text = View.IsBot ? _("Bot") : UserHelper.ScreenName(person) ?? "";
        View.ChipsText.Text = CasualNumberHelper.ToCasual(UserHelper.Points(person), full: false);
        View.PlatformView.SetPlatform(UserHelper.Platform(View.User));
        View.Gift.Active = person is not null;
        View.Gift.SetGift(GiftOf(person));
        View.Paint();
        ShowPicture(person);
    }

    private void ShowPicture(ServerUser? person)
    {
        View.ProfilePicture.Default = View.Occupant.Face;

        // A seat is drawn again at every turn, and its picture must not blink.
        var wanted = (person, UserHelper.Photo(person));
        if (_pictured != wanted)
            ProfilePictureService.Show(View.ProfilePicture, person, thumb: false);
        _pictured = wanted;
    }

    private void OnSeatClicked()
    {
        // The order decides: a bot with a user lets a spectator ask for its seat before the
        // owner's case is tried, and the invitation-only notice must precede the plain Play case.
        // A bot without a user falls through to the Action cases, and a click does nothing when
        // Action is None.
        switch (View)
        {
            case { Occupant.Person: { } person }:
                ViewManagerService.OpenProfile(person);
                break;
            case { User: not null, IsBot: true } when IngameModel.AmISpectator:
                SitDown();
                break;
            case { User: not null, IsBot: true } when IngameModel.AmIOwner:
            case { User: null, Action: ButtonAction.Invite }:
                ViewManagerService.Create<InviteView>();
                break;
            case { User: null, Action: ButtonAction.Play } when IsInvitationOnly:
                ShowNotice(_("Bu masaya sadece davet ile girebilirsiniz."), N_("TAMAM"));
                break;
            case { User: null, Action: ButtonAction.Play }:
                SitDown();
                break;
        }
    }

    private void OnGiftClicked()
    {
        if (View.User is { } user && !IngameModel.AmISpectator)
            ViewManagerService.OpenProfile(user, gift: true);
    }

    private void SitDown()
    {
        // Slot is 0 until it is set; no request is sent then, nor without a current game.
        if (RoomService.CurrentGame is { } table && View.Slot > 0)
            RoomService.SpectatorToPlayer(table.Name, View.Slot);
    }

    private static int GiftOf(ServerUser? user)
    {
        // A temporary gift hides the permanent one, which shows only when the temporary id is
        // NoGiftId.
        var temporary = UserHelper.TemporaryGiftId(user);
        return temporary != UserHelper.NoGiftId ? temporary : UserHelper.PermanantGiftId(user);
    }
}
