using Vemba.LocalServer.Accounts;
using Vemba.LocalServer.Core;
using Vemba.LocalServer.Rooms;
using Vemba.Net;
using Vemba.Net.Protocol;

namespace Vemba.LocalServer.Chat;

/// <summary>Public and private chat, and vibrations. The sender gets every line back, and a line always names its true sender.</summary>
internal sealed class ChatRequests(World world) : IRequestGroup
{
    private const string Vibration = "$V";
    private const int LongestLine = 1000;

    private static Notice TooLong => new("Mesajınız çok uzun.", "Your message is too long.");

    private static Notice ChatIsOff => new("Burada sohbet kapalı.", "Chat is switched off here.");

    private static Notice Silenced => new(
        "Adminler tarafından mesaj yazmanız geçici bir süre için engellenmiştir.", "The moderators have silenced you for a while.");

    private static Notice Unreachable => new("Bu oyuncuya özel mesaj gönderemezsiniz.", "You cannot send this player private messages.");

    public void Register(RequestRouter router)
    {
        router.Add(ServerAction.Message, Receive);
        router.Add(Vibration, Vibrate);
    }

    private static Notice? WhyUnreachable(User sender, User recipient) =>
        sender.Account.Silence == Silence.Everywhere ? Silenced
        : recipient.Account.IsEstrangedFrom(sender.Account) ? Unreachable
        : null;

    private static Notice? SayInRoom(User sender, Room? room, ServerObject line)
    {
        if (room is null)
            return Notice.NotAllowed;
        if (sender.Account.Silence != Silence.None)
            return Silenced;
        if (!sender.Account.IsStaff() && !IsChatOn(sender, room))
            return ChatIsOff;

        line.Add(WireKey.Room, room.Id);
        room.Users.Send(new ServerMessage(ServerAction.Message, line));
        return null;
    }

    private static bool IsChatOn(User sender, Room room) => room.IsGame && sender.Table is { } table
        ? table.Settings.Chat && (table.Settings.SpectatorChat || table.Seats.SeatOf(sender) is not null)
        : room.Variables[Room.ChatStatus].Raw is not false;

    private Notice? Receive(User sender, ServerObject data)
    {
        if (data.GetUtfString(WireKey.Message) is not { Length: > 0 } text)
            return null;
        if (text.Length > LongestLine)
            return TooLong;

        var kind = (MessageKind)data.GetInt(WireKey.MessageKind);
        var line = new ServerObject { { WireKey.MessageKind, (byte)kind }, { WireKey.User, sender.Id }, { WireKey.Message, text } }
            .WithOptional(WireKey.Parameters, data.GetObject(WireKey.Parameters));
        return kind switch
        {
            MessageKind.Public => SayInRoom(sender, sender.Rooms.Find(room => room.Id == data.GetInt(WireKey.Room)), line),
            MessageKind.Private => Whisper(sender, world.Users.Find(data.GetInt(WireKey.Recipient)), line),
            _ => Notice.NotAllowed,
        };
    }

    private Notice? Vibrate(User sender, ServerObject data)
    {
        if (world.Users.Find(data.GetUtfString("receiver")) is not { } recipient)
            return Notice.NoSuchUser;
        if (WhyUnreachable(sender, recipient) is { } refusal)
            return refusal;
        if (!sender.SharesRoomWith(recipient))
            return Notice.NotInSameRoom;

        recipient.Send(Vibration, new() { { "sender", sender.Name } });
        return null;
    }

    private Notice? Whisper(User sender, User? recipient, ServerObject line)
    {
        if (recipient is null)
            return Notice.NoSuchUser;
        if (WhyUnreachable(sender, recipient) is { } refusal)
            return refusal;

        line.Add(WireKey.Sender, world.Rooms.RecordOf(sender));
        new[] { recipient, sender }.Distinct().Send(new ServerMessage(ServerAction.Message, line));
        return null;
    }
}
