/*
 * Listens for users entering a room and, for this table's room only, loads the newcomer's
 * thumbnail and then adds a notification that opens their profile when clicked. The load comes
 * first, so no notification stands without its picture.
 */
using Vemba.Client.Control.Pictures;
using Vemba.Client.Screens.Social.Profile;

namespace Vemba.Client.Screens.Table.Shell;

/// <summary>Shows the picture of everyone who comes to the table, once it has loaded.</summary>
internal sealed class Arrivals : ShellPart
{
    public required IProfilePictureService ProfilePictureService { get; init; }
    public required SmartFoxUserEnterRoomSignal SmartFoxUserEnterRoom { get; init; }

    protected override void OnRegister() => Shell.Listen(SmartFoxUserEnterRoom, (room, user, _) =>
    {
        // The room is compared as the user enters, and not again once the picture is there.
        if (room == Room)
            Shell.When(ProfilePictureService.Load(user, thumb: true), picture => Announce(user, picture));
    });

    private void Announce(ServerUser user, Texture picture)
    {
        var notification = new NotificationUserItemView();
        Shell.OnClick(notification, () => ViewManagerService.OpenProfile(user));
        View.NotificationContainer.Add(notification);
        notification.Show(picture);
    }
}
