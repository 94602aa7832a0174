/*
 * Checks that profile, friend and moderation calls produce the right requests, and that replies
 * reach the callers waiting for them. Profiles are fetched through promises shared by user, and a
 * reply is matched to them by the user it names. The tests inject replies with Reply and read
 * outgoing text with Sent, which gives an empty string when a call sends nothing.
 */
using Vemba.Client.Server.Friends;
using Vemba.Client.Server.Moderation;
using Vemba.Client.Server.Profiles;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Server;

public sealed class ProfileServiceTests : LoggedInTest
{
    /// <summary>
    /// The id and the name differ on purpose: requests identify a user by the name 1042, even where
    /// the field is a number, as in $US userId=1042, and never by the id 5.
    /// </summary>
    private static readonly ServerUser Other = new(5, "1042");

    private IUserProfileService Profiles => Game.Get<IUserProfileService>();

    [Fact]
    public void One_request_serves_all_who_wait_for_a_profile()
    {
        List<UserProfileVO> received = [];
        Assert.Equal("$GUI userName='1042'", Sent(() => Profiles.Get(Other).Then(received.Add)));
        Assert.Equal("", Sent(() => Profiles.Get(Other).Then(received.Add)));

        // An empty reply and one for user 7 must leave both callers waiting. Only the reply that
        // names 1042 completes them, both with an equal profile, and its unreadable "ld" value
        // counts as 0.
        Reply("$GUI", []);
        Reply("$GUI", new() { { "userId", "7" } });
        Assert.Empty(received);
        Reply("$GUI", new() { { "userId", "1042" }, { "blockType", 3 }, { "ld", "junk" } });

        Assert.True(received is [{ IsBlocked: true, IsBlockedMe: false, MyLevelPoint: 0 } first, var second] && first == second);
        // An answered profile is not cached, so asking again sends a new request.
        Assert.Equal("$GUI userName='1042'", Sent(() => Profiles.Get(Other)));
    }

    [Fact]
    public void A_profile_that_the_server_answered_with_a_notice_is_asked_for_again()
    {
        List<UserProfileVO> received = [];
        Profiles.Get("nobody").Then(received.Add);
        Game.Advance(1);
        Assert.Single(Game.Alerts);

        // The notice ended the first request without a profile. If that request still counted as
        // pending, this call would join it and the server would be asked only once.
        Profiles.Get("nobody").Then(received.Add);
        Game.Advance(1);

        Assert.Equal(2, Wire.Requests("$GUI").Count);
        Assert.Empty(received);
    }

    [Fact]
    public void A_block_names_the_other_party_whoever_made_it()
    {
        List<(string, int)> blocks = [];
        // Asking for the service creates it, so that it is there to handle the replies below;
        // nothing else in this test would do so.
        _ = Profiles;
        Game.Get<UserBlockedSignal>().AddListener((name, type) => blocks.Add((name, type)));

        Reply("$BU", new() { { "blocker", Game.Me.Name }, { "blocked", "a" }, { "blockType", 1 } });
        Reply("$BU", new() { { "blocker", "b" }, { "blocked", Game.Me.Name }, { "blockType", 2 } });
        // A reply without names raises no signal.
        Reply("$BU", []);

        Assert.Equal([("a", 1), ("b", 2)], blocks);
    }

    [Fact]
    public void Friendships_and_moderation_go_out_in_the_servers_format()
    {
        var (friends, admin) = (Game.Get<IFriendsService>(), Game.Get<IProfileAdminService>());
        var response = $"$FR status='response' senderId='{Game.Me.Name}' receiverId='1042'";
        (Action Call, string Expected)[] cases =
        [
            (() => Profiles.AddFriend(Other, false), "$FR receiverId='1042' status='request' type='remove'"),
            (() => Profiles.AcceptFriendRequest(Other), response + " type='add'"),
            (() => friends.BlockRequests(Other), response + " type='block'"),
            (() => admin.Mute(Other, MuteType.Everywhere), "$US userId=1042 type=2"),
            (() => admin.Mute(new(6, "bot_R"), MuteType.Room), ""),
            (() => admin.Ban(Other, 3, "x", ip: true), "$BUFS banId='1042' banMode=0 duration=3 reason='x'"),
            (() => admin.Ban(Other, 3, "x"), "$BUFS banId='1042' banMode=1 duration=3 reason='x'"),
            (() => Game.Get<IAdminService>().SetVisible(), "$SUS isVisible=1"),
        ];

        // The calls run one by one as the comparison enumerates them. The two assertions below
        // depend on that, since they look at effects of the BlockRequests and bot mute cases.
        Assert.Equal(cases.Select(request => request.Expected), cases.Select(request => Sent(request.Call)));
        Assert.True(friends.IsRequestsBlocked(Other));
        Assert.True(Game.World.Log.Contains("bot_R cannot be silenced"));
    }

    [Fact]
    public void What_waited_when_the_connection_was_lost_is_not_answered_on_the_next_one()
    {
        var admin = Game.Get<IAdminService>();
        // Held requests get no answer from the server, so the first two are still waiting when the
        // connection goes.
        Wire.Hold("$GUCS", "$GUI");
        var (oldDetails, oldProfile) = (admin.GetUserDetails("a"), Profiles.Get(Other));
        LoseConnection();
        Game.WaitUntilLoggedIn();

        var (details, namesakes, profile) = (admin.GetUserDetails("b"), admin.GetUserDetails("c"), Profiles.Get(Other));
        // One reply settles both detail requests made on the new connection, while the one for "a"
        // stays pending because the loss removed it from those waiting.
        Reply("$GUCS", []);
        Reply("$GUI", new() { { "userId", Other.Name } });

        Assert.True(oldDetails.IsPending && oldProfile.IsPending);
        Assert.False(details.IsPending || namesakes.IsPending || profile.IsPending);
    }
}
