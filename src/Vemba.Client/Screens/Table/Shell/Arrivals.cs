using Vemba.Client.Control.Pictures;

namespace Vemba.Client.Screens.Table.Shell;

/// <summary>Shows the picture of everyone who comes to the table, once it has loaded.</summary>
internal sealed class Arrivals : ShellPart
{
    public required IProfilePictureService ProfilePictureService { get; init; }
    public required SmartFoxUserEnterRoomSignal SmartFoxUserEnterRoom { get; init; }

    protected override void OnRegister() => Shell.Listen(SmartFoxUserEnterRoom, (room, user, _) =>
    {
        if (room == Room)
            Shell.When(ProfilePictureService.Load(user, thumb: true), Announce);
    });

    private void Announce(Texture picture)
    {
        var notification = new NotificationUserItemView();
        View.NotificationContainer.Add(notification);
        notification.Show(picture);
    }
}
