/*
 * Handles three staff requests: marking a fresh start in a salon's chat, switching that chat on or
 * off, and sending players away while setting the maintenance flag. Register puts a rights check
 * before each. The two chat requests also pass through InSalon, which works out the sender's
 * current salon, so they take no room from the request. State lives in the room variables, which
 * are set first and then published.
 */
using Vemba.LocalServer.Accounts;
using Vemba.LocalServer.Core;
using Vemba.LocalServer.Rooms;
using Vemba.Net;
using Vemba.Net.Protocol;

namespace Vemba.LocalServer.Moderation;

/// <summary>What staff do to a salon or to the whole server: its chat, and sending everyone away.</summary>
internal sealed class HouseModeration(World world) : IRequestGroup
{
    private static Notice NotInSalon => new("Önce bir salona girmelisiniz.", "Enter a salon first.");

    private static Notice ChatCleared => new("Yöneticiler sohbette temiz bir sayfa açtı.", "The moderators have started the chat afresh.");

    private static Notice ChatOn => new("Salon sohbeti açıldı.", "The salon's chat has been switched on.");

    private static Notice ChatOff => new("Salon sohbeti kapatıldı.", "The salon's chat has been switched off.");

    public void Register(RequestRouter router)
    {
        router.AddFor(Privileges.IsAdministrator, "$CGC", InSalon(ClearChat));
        router.AddFor(Privileges.IsAdministrator, "$EGC", InSalon(SwitchChat));
        router.AddFor(Privileges.IsRoot, "$KAU", KickEveryone);
    }

    /// <summary>Only the clients keep the lines, and no message makes them drop any: all we can do is mark the place.</summary>
    private static void ClearChat(Room salon, ServerObject data) => Say(salon, ChatCleared);

    private static void Say(Room salon, Notice line)
    {
        foreach (var user in salon.Users)
            user.Notify(line, "type", "chat");
    }

    /// <summary>
    /// Wraps a salon action as a request handler. In the lobby the salon name is null, which
    /// matches no room, so the sender gets NotInSalon and the action does not run.
    /// </summary>
    private RequestHandler InSalon(Action<Room, ServerObject> act) => (user, data) =>
    {
        if (world.Rooms.Find(user.Salon?.Name) is not { } salon)
            return NotInSalon;

        act(salon, data);
        return null;
    };

    private void SwitchChat(Room salon, ServerObject data)
    {
        var isOn = data.GetBool(Room.ChatStatus);
        salon.Variables.Set(Room.ChatStatus, isOn);
        // Publish reads the variable's present value from the room, so it has to follow Set.
        world.Rooms.Publish(salon, Room.ChatStatus);
        Say(salon, isOn ? ChatOn : ChatOff);
    }

    private void KickEveryone(User root, ServerObject data)
    {
        // The list is copied first, since ejecting users may change the collection being walked.
        // Those whom the sender does not outrank stay connected, and hear of the new maintenance
        // state below.
        foreach (var user in world.Users.All.Where(user => root.Account.Outranks(user.Account)).ToList())
            world.Eject(user, DisconnectionCode.Kick);
        world.Rooms.Lobby.Variables.Set(Room.Maintenance, data.GetBool(Room.Maintenance));
        world.Rooms.Publish(world.Rooms.Lobby, Room.Maintenance);
    }
}
