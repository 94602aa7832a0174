/*
 * Covers private, public and admin messages as the chat service files, formats, logs and displays
 * them. LoggedInTest supplies a client that is already logged in, along with Reply for injecting
 * server messages and Sent for reading what a call puts on the wire. Peers send real requests
 * where a full round trip matters.
 */
using Vemba.Client.Frame.Alerts;
using Vemba.Client.Server.Chat;
using Vemba.Engine.Text;
using Vemba.Net.Protocol;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Server;

public sealed class ChatServiceTests : LoggedInTest
{
    private IChatService Chat => Game.Get<IChatService>();

    [Fact]
    public void Both_sides_of_a_conversation_are_filed_once_under_the_other_party_until_the_connection_is_lost()
    {
        var peer = Game.LogInPeer();
        var name = peer.MySelf!.Name;
        // The service can address only users the client already knows. Without this wait, sending
        // to the peer could give None, just as it does for "nobody".
        Game.WaitUntil(() => Connection.Client.GetUserByName(name) is not null);

        Assert.Equal(ChatSendResult.None, Chat.Send("nobody", "?"));
        Assert.Equal(ChatSendResult.Sent, Chat.Send(name, "selam"));
        peer.Send(new PrivateMessageRequest("merhaba", Game.Me.Id));
        peer.Send(new ExtensionRequest("$V", new() { { "receiver", Game.Me.Name } }));
        Game.Advance(0.5f);

        var conversation = Assert.Single(Chat.GetPrivateChats());
        Assert.Equal(name, conversation.Key);
        // Sent and received lines share one conversation keyed by the peer's name, in order of
        // time, and the $V request is filed as a line of its own.
        Assert.Equal(["selam", "merhaba", "titreşim gönderdi."], conversation.Value.Messages.Select(line => line.Message));

        LoseConnection();
        Assert.Empty(Chat.GetPrivateChats());
    }

    [Fact]
    public void Nothing_is_filed_while_private_chat_is_off()
    {
        var peer = Game.LogInPeer();
        Reply("$SUS", new() { { "privateChat", 0 } });

        peer.Send(new PrivateMessageRequest("merhaba", Game.Me.Id));
        Reply("$V", new() { { "sender", peer.MySelf!.Name } });
        Game.Advance(0.5f);

        // The message did reach the client, so the empty list means that it was dropped by the
        // setting and not merely late.
        Assert.True(Game.World.Log.Contains("OnPrivateMessage"));
        Assert.Empty(Chat.GetPrivateChats());
    }

    [Fact]
    public void The_log_tells_who_spoke_but_never_what_they_said()
    {
        var peer = Game.LogInPeer();
        var name = peer.MySelf!.Name;
        peer.Send(new PrivateMessageRequest("gizli söz", Game.Me.Id));
        peer.Send(new PublicMessageRequest("salonda söz"));
        // The four texts, two from the peer and two in replies, all contain "söz", so a single
        // search at the end covers them. The log keeps the structure of a reply and masks only the
        // text, as in {id: 1, message: ***}.
        Reply("$GM", new() { { "t", 2 }, { "l", new ServerArray { new ServerObject { { "id", 1 }, { "message", "mektupta söz" } } } } });
        Reply("$GTM", new() { { "m", new ServerArray { new ServerObject { { "un", "ayse" }, { "m", "kayan söz" }, { "v", 1 } } } } });
        Game.Advance(0.5f);

        var log = Game.World.Log;
        Assert.Contains(log.Lines, line => line.EndsWith($"OnPrivateMessage: from {name}", StringComparison.Ordinal));
        Assert.Contains(log.Lines, line => line.Contains("OnPublicMessage", StringComparison.Ordinal) && line.EndsWith($"from {name}", StringComparison.Ordinal));
        Assert.True(log.Contains("{id: 1, message: ***}"));
        Assert.DoesNotContain(log.Lines, line => line.Contains("söz", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false, "#000000")]
    [InlineData(true, "#AA0000")]
    public void Only_a_member_writes_in_its_own_colour(bool isMember, string color)
    {
        SetOwnVariable("isVip", isMember);
        // The server supplies the same colour in both cases, so the difference in the sent message
        // comes from isVip alone: a non-member falls back to #000000.
        Reply("$SUS", new() { { "color", "#AA0000" } });

        Assert.Equal(
            $"Message fontType='Myriad Web Pro' color='{color}' nickColor='#000000' roomType='static'",
            Sent(() => Chat.Send(Connection.Client.LastJoinedRoom!, "selam")));
    }

    [Fact]
    public void An_admin_message_replaces_the_last_one_and_cannot_open_a_tag()
    {
        const string Tagged = "<size=200>hey";
        foreach (var text in new[] { "first", Tagged })
        {
            Reply(ServerAction.Message, new()
            {
                { WireKey.MessageKind, (byte)MessageKind.Admin },
                { WireKey.Message, text },
                { WireKey.Sender, new UserRecord(0, "admin", 3, 0, []).ToArray() },
            });
            // The pause lets the first alert appear before the second message arrives. Finding a
            // single alert afterwards therefore shows replacement.
            Game.Advance(1);
        }

        Assert.Equal("ADMİN MESAJI\n" + Markup.Escape(Tagged), Assert.Single(Game.All<AlertView>()).Text.Text);
    }
}
