using Vemba.LocalServer.Accounts;
using Vemba.LocalServer.Core;
using Vemba.LocalServer.Rooms;
using Vemba.Net;
using Vemba.Net.Protocol;

namespace Vemba.LocalServer.Moderation;

/// <summary>What staff do to a salon or to the whole server: its chat, the marquee, and sending everyone away.</summary>
internal sealed class HouseModeration(World world) : IRequestGroup
{
    private const string Marquee = "$GTM";
    private const int Approved = 1;

    private static Notice NotInSalon => new("Önce bir salona girmelisiniz.", "Enter a salon first.");

    private static Notice ChatCleared => new("Yöneticiler sohbette temiz bir sayfa açtı.", "The moderators have started the chat afresh.");

    private static Notice ChatOn => new("Salon sohbeti açıldı.", "The salon's chat has been switched on.");

    private static Notice ChatOff => new("Salon sohbeti kapatıldı.", "The salon's chat has been switched off.");

    public void Register(RequestRouter router)
    {
        router.AddFor(Privileges.IsAdministrator, "$CGC", InSalon(ClearChat));
        router.AddFor(Privileges.IsAdministrator, "$EGC", InSalon(SwitchChat));
        router.AddFor(Privileges.IsRoot, "$KAU", KickEveryone);
        router.AddFor(Privileges.IsRoot, Marquee, ListMarquee);
        router.AddFor(Privileges.IsRoot, "$VTM", JudgeMarquee);
    }

    /// <summary>Only the clients keep the lines, and no message makes them drop any: all we can do is mark the place.</summary>
    private static void ClearChat(Room salon, ServerObject data) => Say(salon, ChatCleared);

    private static void Say(Room salon, Notice line)
    {
        foreach (var user in salon.Users)
            user.Notify(line, "type", "chat");
    }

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
        world.Rooms.Publish(salon, Room.ChatStatus);
        Say(salon, isOn ? ChatOn : ChatOff);
    }

    private void KickEveryone(User root, ServerObject data)
    {
        foreach (var user in world.Users.All.Where(user => root.Account.Outranks(user.Account)).ToList())
            world.Eject(user, DisconnectionCode.Kick);
        world.Rooms.Lobby.Variables.Set(Room.Maintenance, data.GetBool(Room.Maintenance));
        world.Rooms.Publish(world.Rooms.Lobby, Room.Maintenance);
    }

    private void ListMarquee(User root, ServerObject data)
    {
        var rows = world.Accounts.All
            .SelectMany(account => account.Marquee, (author, message) => (Author: author, Message: message))
            .OrderByDescending(entry => entry.Message.WrittenAt)
            .ToServerArray(entry => new ServerObject
            {
                { "id", entry.Message.Id },
                { "un", entry.Author.ScreenName },
                { "m", entry.Message.Text },
                { "d", world.DateText(entry.Message.WrittenAt) },
                { "v", entry.Message.IsApproved ? Approved : 0 },
            });
        root.Send(Marquee, new() { { "m", rows } });
    }

    private void JudgeMarquee(User root, ServerObject data)
    {
        foreach (var messages in world.Accounts.All.Select(account => account.Marquee))
        {
            if (messages.Find(message => message.Id == data.GetInt("id")) is not { } judged)
                continue;

            if (data.GetInt("s") == Approved)
                judged.IsApproved = true;
            else
                messages.Remove(judged);
            world.Accounts.MarkChanged();
        }
    }
}
