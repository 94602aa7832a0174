/*
 * Covers the friends list: its order, sending chips, removal and Facebook friends. The game and
 * its wire come from the base class; tests act on the rows on screen and then count the requests
 * that left the client, which shows whether a repeated click or answer had a second effect.
 */
using Vemba.Client.Frame.Alerts;
using Vemba.Client.Screens.Social.Friends;
using Vemba.Client.Server.Friends;
using Vemba.Client.Server.Users;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Screens.Social;

public sealed class FriendsTests : LoggedInTest
{
    private const string Riza = """{"id": "7", "name": "Rıza", "picture": {"data": {"url": ""}}}""";

    /// <summary>
    /// Read from the screen at each use, so an index refers to the rows as they are now, also after
    /// the list was closed and reopened.
    /// </summary>
    private List<FriendsListItemView> Rows => [.. Game.All<FriendsListItemView>()];

    [Fact]
    public void Friends_are_listed_by_the_Turkish_alphabet()
    {
        foreach (var name in new[] { "ismail", "ırmak", "İpek", "Ilgaz" })
            Game.Befriend(name);

        Game.OpenFriends();

        // Dotless ı sorts before dotted i whatever the case, so both ı names precede İpek and
        // ismail.
        Assert.Equal(["Ilgaz", "ırmak", "İpek", "ismail"], Rows.Select(row => row.NameText.Text));
    }

    [Fact]
    public void Chips_reach_a_friend_once_and_the_button_stays_grey()
    {
        var friend = Game.Befriend("Kemal").MySelf;
        var chips = UserHelper.Points(friend);
        var list = Game.OpenFriends();

        Game.Click(Rows[0].SendButton);
        Assert.Equal("Kemal adlı arkadaşınıza 500 VL gönderdiniz.", Game.WaitFor<AlertView>().Text.Text);
        Game.Click("KAPAT");
        // This second click must do nothing, and reopening the list builds the check on fresh
        // rows, where the button still has to be disabled.
        Game.Click(Rows[0].SendButton);
        Game.Click(list.CloseButton);
        Game.WaitUntilGone<FriendsView>();
        Game.OpenFriends();

        Assert.Single(Wire.Requests("$SVL"));
        Assert.Equal(chips + 500, UserHelper.Points(friend));
        Assert.False(Rows[0].SendButton.Interactable);
    }

    [Fact]
    public void A_friend_is_removed_only_after_a_yes()
    {
        Game.Befriend("<size=99>Kemal");
        Game.OpenFriends();

        Game.Click(Rows[0].RemoveButton);
        // The space after the bracket keeps the name from acting as a size tag in the alert.
        Assert.StartsWith("< size=99>Kemal isimli", Assert.Single(Game.Alerts), StringComparison.Ordinal);
        Game.Answer("HAYIR");
        Game.Click(Rows[0].RemoveButton);
        Game.Answer("EVET");

        var request = Assert.Single(Wire.Requests("$FR"), request => request.GetUtfString("type") == "remove");
        Assert.Equal(Game.Me.Name, request.GetUtfString("senderId"));
        Assert.Empty(Rows);
    }

    [Fact]
    public void Facebook_friends_follow_once_however_late_the_answers_come_and_can_be_invited()
    {
        var facebook = Game.World.Facebook;
        facebook.Init();
        facebook.LogInWithReadPermissions([]);
        // Answers are held so that opening the list and the extra request leave two queries
        // pending together.
        facebook.AnswersGraphAtOnce = false;
        Game.Befriend("Zeynep");
        var list = Game.OpenFriends();
        Game.Get<IFriendsService>().RequestFriends();
        Game.WaitUntil(() => facebook.PendingGraph.Count == 2);

        facebook.PendingGraph.ForEach(request => request.Resolve($$"""{"data": [{{Riza}}]}"""));
        Game.Step();
        // Both answers named Rıza, but he gets one row. He stands after Zeynep, so Facebook
        // friends follow the game's own instead of being sorted among them.
        Assert.Equal(["Zeynep", "Rıza"], Rows.Select(row => row.NameText.Text));

        Assert.All(facebook.GraphRequests, query => Assert.StartsWith("me/invitable_friends?", query, StringComparison.Ordinal));
        Game.Click(Rows[1].InviteButton);
        Game.Click(list.InviteButton);
        // A row's button invites that friend by id, while the list's button names no recipient.
        Assert.Equal(["7", null], facebook.AppRequests.Select(request => request.Recipients?.Single()));
    }

    [Fact]
    public void A_graph_answer_of_another_shape_names_nobody()
    {
        // In the last answer Rıza is well formed but Gül has no picture, and that one entry
        // empties the whole result.
        string[] answers = ["", "<html>", "[]", "{}", """{"data": 1}""", $$"""{"data": [{{Riza}}, {"id": "8", "name": "Gül"}]}"""];

        Assert.All(answers, answer => Assert.Empty(FacebookInvites.Read(answer)));
    }
}
