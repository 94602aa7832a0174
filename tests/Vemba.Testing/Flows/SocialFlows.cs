using Vemba.Client.Screens.Social.Friends;
using Vemba.Client.Screens.Social.PrivateChat;
using Vemba.Client.Screens.Social.Report;

namespace Vemba.Testing.Flows;

/// <summary>Friends, private chats and reports, for a player who is logged in.</summary>
public static class SocialFlows
{
    private const float RoundTripSeconds = 0.1f;

    extension(GameDriver game)
    {
        /// <summary>A second player in the lobby, under that screen name.</summary>
        public ServerClient Meet(string screenName)
        {
            var peer = game.LogInPeerNamed(screenName);
            game.Advance(RoundTripSeconds);
            return peer;
        }

        /// <summary>A second player asks for the player's friendship, and gets it.</summary>
        public ServerClient Befriend(string screenName)
        {
            var peer = game.Meet(screenName);
            peer.Send(new ExtensionRequest("$FR", new() { { "status", "request" }, { "type", "add" }, { "receiverId", game.Me.Name } }));
            game.Answer("KABUL ET");
            return peer;
        }

        /// <summary>The other player sends a private line.</summary>
        public void Hear(ServerClient peer, string text, ServerObject? look = null)
        {
            peer.Send(new PrivateMessageRequest(text, game.Me.Id, look));
            game.Advance(RoundTripSeconds);
        }

        /// <summary>The other player sends a vibration.</summary>
        public void Feel(ServerClient peer)
        {
            peer.Send(new ExtensionRequest("$V", new() { { "receiver", game.Me.Name } }));
            game.Advance(RoundTripSeconds);
        }

        public PrivateChatView OpenPrivateChat()
        {
            game.Click(game.WaitFor<PrivateChatButtonView>().Button);
            return game.WaitFor<PrivateChatView>();
        }

        public FriendsView OpenFriends()
        {
            game.Click(game.Lobby().FriendsButton);
            game.Advance(1);
            return game.WaitFor<FriendsView>();
        }

        /// <summary>Opens the report form from the lobby, and fills all of it in.</summary>
        public ReportView WriteReport(string message)
        {
            game.Click(game.Lobby().ReportButton);
            var form = game.WaitFor<ReportView>();
            game.Type(form.MailInputField, "ayse@example.com");
            game.Click(form.TypeDropdown);
            game.Click("Oyun Hatası");
            game.Type(form.TextInputField, message);
            return form;
        }
    }
}
