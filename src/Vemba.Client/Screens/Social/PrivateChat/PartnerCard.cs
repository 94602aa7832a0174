using Vemba.Client.Control.Pictures;

namespace Vemba.Client.Screens.Social.PrivateChat;

/// <summary>Shows who the partner is, and locks the conversation while they are not in the player's salon.</summary>
internal sealed class PartnerCard : ConversationPart
{
    public required IRoomService RoomService { get; init; }
    public required IProfilePictureService ProfilePictureService { get; init; }
    public required SmartFoxUserEnterRoomSignal SmartFoxUserEnterRoom { get; init; }
    public required SmartFoxUserExitRoomSignal SmartFoxUserExitRoom { get; init; }
    public required SmartFoxRoomJoinSignal SmartFoxRoomJoin { get; init; }

    public override void Show()
    {
        var known = Window.SmartFoxService.Client.GetUserByName(PartnerId);
        var partner = known ?? Window.ActiveUser;
        View.UsernameText.Text = UserHelper.ScreenName(partner) ?? "";
        View.ProfilePicture.Default = Faces.Of(partner);
        ProfilePictureService.Show(View.ProfilePicture, partner, thumb: false);
        ShowPresence(known is not null && RoomService.CurrentRoom is { } salon && known.IsIn(salon));
    }

    protected override void OnRegister()
    {
        Window.Listen(SmartFoxUserEnterRoom, OnUserMoved);
        Window.Listen(SmartFoxUserExitRoom, OnUserMoved);
        Window.Listen(SmartFoxRoomJoin, (_, _) => Show());
    }

    private void OnUserMoved(ServerRoom room, ServerUser user, ServerEvent move)
    {
        if (room == RoomService.CurrentRoom && user.Name == PartnerId)
            Show();
    }

    private void ShowPresence(bool isOnline)
    {
        View.SendButton.Interactable = View.BlockButton.Interactable = View.VibrationButton.Interactable = isOnline;
        View.ChatInputField.SetEditable(isOnline);
        View.ChatInputField.Placeholder = isOnline ? _("Mesajınızı giriniz...") : _("Bu kullanıcı şuan çevrimdışı.");
        if (!isOnline)
            View.ChatInputField.Text = "";
    }
}
