/*
 * Plays through what passes between two players: profiles and levels, who looked, blocks,
 * vibrations, friendship and gifts of chips. Both start in the same salon, which vibrations and
 * friend requests need. The static helpers build requests or read the last reply of a kind, so
 * their order matters: a later reply of that kind hides an earlier one. Befriend is the shared
 * step for tests that need a friendship.
 */
using Vemba.LocalServer.Accounts;

namespace Vemba.LocalServer.Tests;

public sealed class SocialTests : IDisposable
{
    private readonly TestServer _test = new();
    private readonly Player _ali;
    private readonly Player _ayse;

    public SocialTests() => (_ali, _ayse) = (_test.InSalon(), _test.InSalon());

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_third_game_brings_the_level_and_the_promotion_and_shows_in_the_profile()
    {
        // Points are games played plus three per win, and level 3 starts at 30. Ayse has 2 + 27 =
        // 29, so her third game lifts her over the line whether she wins or not. Ali has 5 and
        // reaches 9 at most, so he gets no $LC.
        _test.Server.ChangeAccount(_ali.Name, account => account.Record = new GameRecord { Played = 2, Won = 1 });
        _test.Server.ChangeAccount(_ayse.Name, account => account.Record = new GameRecord { Played = 2, Won = 9 });
        // Ayse turns the promotion down in advance, so after the game only Ali is sent one.
        _ayse.Send("$RP", new() { { "accept", false } });
        _ali.Create();
        _ayse.Sit(_ali, 2).Send("$SG");
        _ali.IsAttentive = _ayse.IsAttentive = true;
        // The empty seats are filled on the start, so seat 3 holds a bot, and its profile can be
        // asked for like a player's.
        var bot = _ali.StartWithBots().Table.Players[3];
        Assert.Equal(bot, ProfileOf(bot, _ali).GetUtfString("userId"));

        _test.RunUntil(() => _ali.All("$GF").Count > 0);

        Assert.Equal(1, _ali.All("$RP").Single().GetInt("t"));
        Assert.Empty(_ayse.All("$RP"));
        Assert.Empty(_ali.All("$LC"));
        Assert.Equal(3, _ayse.All("$LC").Single().GetInt("l"));
        var profile = ProfileOf(_ayse.Name, _ali);
        Assert.Equal((3, 3), (profile.GetInt("level"), profile.GetInt("playedGames")));
        // The points lie between the two bounds of the level, 30 and 60: 33 after a win, 30 after
        // a loss.
        Assert.Equal([30L, 3L + 3 * profile.GetInt("wonGames"), 60L], profile.GetObject("ld")!.Select(entry => entry.Value.Raw));
    }

    [Fact]
    public void A_membership_unlocks_the_who_looked_list_and_hiding_until_it_ends()
    {
        ProfileOf(_ayse.Name, _ali);
        ProfileOf(_ayse.Name, _ali);
        // Two looks by Ali count as one, and the owner's own look does not count.
        Assert.Equal("1", ProfileOf(_ayse.Name, _ayse).GetUtfString("wlc"));
        _ayse.IsRefused("$WLMP");
        // The reply carries the setting in force, so the 1 shows that hiding was not granted.
        Assert.Equal(1, _ayse.Send("$SUS", new() { { "isVisible", 0 } }).Last("$SUS").GetInt("isVisible"));

        _test.Server.ChangeAccount(_ayse.Name, account => account.VipUntil = _test.Clock.GetUtcNow().AddDays(1));

        var looker = _ayse.Send("$WLMP").Last("$WLMP").GetArray("l")!.Objects.Single();
        Assert.Equal((_ali.Name, true), (looker.GetUtfString("looker_id"), looker.GetBool("online")));
        // One day after the start of the test clock, midnight on 1 January 2000.
        Assert.Equal("02.01.2000 00:00", _ayse.Send("$VS").Last("$VS").GetUtfString("end_date"));
        Assert.Equal(0, _ayse.Send("$SUS", new() { { "isVisible", 0 } }).Last("$SUS").GetInt("isVisible"));

        _test.Clock.Advance(TimeSpan.FromDays(1));
        // The membership ends exactly after its day. Hiding ends with it, though the player did
        // not switch it off.
        Assert.Equal(1, _test.Return(_ayse.Name).Me.Variables.GetObject("settings")!.GetInt("isVisible"));
    }

    [Fact]
    public void Each_side_of_a_block_sees_it_from_their_own_end()
    {
        // Sent before the block, so the single $V that Ayse has at the end is this one.
        _ali.Send("$V", new() { { "receiver", _ayse.Name } });

        // 1 is for the one who blocks, 2 for the one who is blocked and 3 for a block from both
        // sides. When Ali takes his back, hers remains, and the pair turns into 2 and 1.
        Assert.Equal((1, 2), Block(_ali, _ayse, "add"));
        _ayse.IsRefused("$V", new() { { "receiver", _ali.Name } });
        _ayse.IsRefused("$FR", Friendship(_ali, "request", "add"));
        Assert.Equal((3, 3), Block(_ayse, _ali, "add"));
        Assert.Equal((2, 1), Block(_ali, _ayse, "remove"));

        Assert.Equal(2, ProfileOf(_ayse.Name, _ali).GetInt("blockType"));
        Assert.Equal(_ali.Name, _ayse.All("$V").Single().GetUtfString("sender"));

        // The tuple is evaluated left to right, so the request is sent before the blocked player's
        // view is read.
        static (int Own, int Other) Block(Player blocker, Player blocked, string status) => (
            blocker.Send("$BU", new() { { "blockedId", blocked.Name }, { "status", status } }).Last("$BU").GetInt("blockType"),
            blocked.Last("$BU").GetInt("blockType"));
    }

    [Fact]
    public void A_vibration_or_friend_request_to_someone_in_no_shared_room_is_refused_to_the_sender()
    {
        // This guest stays in the lobby while Ali is in the salon.
        var inLobby = _test.Guest();

        inLobby.IsRefused("$V", new() { { "receiver", _ali.Name } });
        inLobby.IsRefused("$FR", Friendship(_ali, "request", "add"));

        Assert.Equal("Bu oyuncu şu anda sizinle aynı odada değil.", inLobby.Last("$SM").GetUtfString("message"));
        // The receiver gets no trace of either attempt.
        Assert.Empty(_ali.All("$V").Concat(_ali.All("$FR")));
    }

    [Fact]
    public void A_friendship_takes_a_request_and_its_acceptance_and_either_may_end_it()
    {
        // Ali cannot accept his own request; the answer has to come from the other side.
        _ali.Send("$FR", Friendship(_ayse, "request", "add")).IsRefused("$FR", Friendship(_ayse, "response", "add"));
        // Answering with "block" uses up the request, so a later acceptance finds nothing to
        // accept. A new request is still possible, as Befriend shows next.
        _ayse.Send("$FR", Friendship(_ali, "response", "block")).IsRefused("$FR", Friendship(_ali, "response", "add"));
        Assert.Equal(_ali.Name, _ayse.Last("$FR").GetUtfString("senderId"));

        Befriend();
        Assert.Equal(_ayse.Name, OnlyFriendOf(_ali).GetUtfString("userId"));
        Assert.True(ProfileOf(_ali.Name, _ayse).GetBool("isFriend"));

        _ayse.Send("$FR", Friendship(_ali, "request", "remove"));
        // Ayse ends the friendship alone, and both are sent a friend list that is now empty.
        Assert.Empty(_ali.Last("$FFS").Concat(_ayse.Last("$FFS")));
    }

    [Fact]
    public void Chips_go_to_a_friend_once_a_day_and_leave_a_message()
    {
        var toAyse = new ServerObject { { "receiverId", _ayse.Name } };
        _ali.IsRefused("$SVL", toAyse);
        Befriend();

        // The second gift on the same day is refused and must not move chips.
        _ali.Send("$SVL", toAyse).IsRefused("$SVL", toAyse);
        Assert.True(OnlyFriendOf(_ali).GetBool("isSendVL"));
        _test.Clock.Advance(TimeSpan.FromDays(1));
        _ali.Send("$SVL", toAyse);

        // Two gifts of 500 went through: 25,000 less 1,000 for Ali and 1,000 more for Ayse.
        Assert.Equal((24_000, 26_000), (_ali.Chips, _ayse.Chips));
        Assert.Equal(
            ($"Misafir_{_ayse.Name} adlı arkadaşınıza 500 VL gönderdiniz.", $"Misafir_{_ali.Name} size 500 VL gönderdi."),
            (_ali.Last("$SM").GetUtfString("message"), _ayse.Last("$SM").GetUtfString("message")));
        Assert.Equal(("2", "2"), Counts());
        var message = _ayse.Send("$GM", new() { { "t", 2 } }).Last("$GM").GetArray("l")!.Objects.First();
        Assert.Equal($"Misafir_{_ali.Name} size 500 VL gönderdi.", message.GetUtfString("message"));
        _ayse.Send("$GM", new() { { "t", 3 }, { "id", message["id"] } });
        // One of the two messages is deleted by its id, and the one left is no longer unread after
        // the list was fetched.
        Assert.Equal(("0", "1"), Counts());

        (string? Unread, string? All) Counts() => (_ayse.Last("$GM").GetUtfString("urc"), _ayse.Last("$GM").GetUtfString("udc"));
    }

    private static ServerObject ProfileOf(string name, Player viewer) => viewer.Send("$GUI", new() { { "userName", name } }).Last("$GUI");

    /// <summary>
    /// Single fails on an empty list as well as on a second friend, so this also checks that there
    /// is exactly one.
    /// </summary>
    private static ServerObject OnlyFriendOf(Player player) => player.Last("$FFS").Single().Value.AsObject()!;

    private static ServerObject Friendship(Player other, string status, string type) =>
        new() { { "status", status }, { "receiverId", other.Name }, { "type", type } };

    /// <summary>
    /// The request has to come first, since an acceptance without a pending request is refused.
    /// </summary>
    private void Befriend()
    {
        _ali.Send("$FR", Friendship(_ayse, "request", "add"));
        _ayse.Send("$FR", Friendship(_ali, "response", "add"));
    }
}
