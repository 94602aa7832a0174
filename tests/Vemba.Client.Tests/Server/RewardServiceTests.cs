/*
 * Tests the fortune wheel's countdown and spins, and the rewarded video offer. Both services ask
 * the server with a cmd, keep the answer, and serve later callers from it until a call is forced
 * or the connection is lost. Answer builds the matching reply, so a test reads as request, answer,
 * then state.
 */
using Vemba.Client.Server.Rewards;

namespace Vemba.Client.Tests.Server;

public sealed class RewardServiceTests : LoggedInTest
{
    private IFortuneWheelService Wheel => Game.Get<IFortuneWheelService>();

    [Fact]
    public void The_wheel_counts_down_from_a_second_past_the_servers_figure()
    {
        // The wait is 8 hours, or 28,800,000 ms, less one second: 0 gives 07:59:59, and 28,790,000
        // leaves 10 seconds, shown as 9. The third case exceeds 32 bits; cut down to 1000 ms it
        // would wrongly show nearly the full wait.
        const long ThirtyTwoBits = 1L << 32;
        (long SinceSpin, string Left)[] cases = [(0, "07:59:59"), (28_800_000, ""), (ThirtyTwoBits + 1000, ""), (28_790_000, "00:00:09")];
        foreach (var (sinceSpin, left) in cases)
        {
            Answer("$VOF", "ask", new() { { "t", sinceSpin } });
            Assert.Equal((left, left == ""), (Wheel.TimeLeft, Wheel.IsAvailable));
        }

        // The last case left 9 seconds, so half a second remains here and is still shown as 1.
        Game.Advance(8.5f);
        Assert.Equal("00:00:01", Wheel.TimeLeft);
        Game.Advance(1);
        Assert.True(Wheel.IsAvailable);
    }

    [Fact]
    public void A_spin_is_known_until_another_is_forced_or_the_connection_is_lost()
    {
        List<FortuneWheelRoll> rolls = [];
        Assert.Equal("$VOF cmd='roll'", Sent(() => Wheel.Roll().Then(rolls.Add)));
        Answer("$VOF", "roll", new() { { "i", 1 } });
        // The known spin answers this call at once, which is why it appears twice in the list of
        // rolls.
        Assert.Equal("", Sent(() => Wheel.Roll().Then(rolls.Add)));
        Assert.Equal(51_000, Wheel.TotalReward);

        Sent(() => Wheel.Roll(force: true).Then(rolls.Add));
        Answer("$VOF", "roll", new() { { "i", 14 } });
        // Nobody is waiting for this answer, so it adds no fourth entry.
        Answer("$VOF", "roll", new() { { "i", 2 } });
        Assert.Equal([new(1, 50_000), new(1, 50_000), new(14, 0)], rolls);

        LoseConnection();
        Assert.Equal((0, true), (Wheel.Reward, Wheel.IsAvailable));
    }

    [Fact]
    public void A_collected_reward_asks_for_the_wheel_anew()
    {
        // Logging in has already asked for the wheel, so earlier requests are counted and skipped.
        var asked = Wire.Requests("$VOF").Count;

        Answer("$VOF", "collect", []);
        Game.Step();

        Assert.Equal("ask", Assert.Single(Wire.Requests("$VOF").Skip(asked)).GetUtfString("cmd"));
    }

    [Fact]
    public void The_video_offer_is_cached_and_a_reward_is_claimed_by_its_letter()
    {
        var videos = Game.Get<IRewardedVideoSmartFoxService>();
        List<RewardedVideoAskParameter> offers = [];
        Assert.Equal("$VVB cmd='ask'", Sent(() => videos.Ask(force: true).Then(offers.Add)));
        Answer("$VVB", "ask", new() { { "cw", true }, { "b", 500 }, { "wt", 9L } });
        Assert.Equal("", Sent(() => videos.Ask().Then(offers.Add)));
        // The second caller gets the cached offer without a request, and the gem time missing from
        // the answer reads as 0.
        Assert.True(offers is [_, { CanWatch: true, Reward: 500, WatchTime: 9, GemTime: 0 }]);

        Assert.Equal("$VVB cmd='wtv' t='z'", Sent(() => videos.Collect("vl")));
        Assert.Equal("$VVB cmd='wtv' t='g'", Sent(() => videos.Collect("gem")));
        Assert.Equal("$VVB cmd='wtv'", Sent(() => videos.Collect("other")));

        LoseConnection();
        // A pending promise shows that the loss cleared the cached offer.
        Assert.True(videos.Ask().IsPending);
    }

    private void Answer(string command, string kind, ServerObject data) => Reply(command, new() { { "cmd", kind }, { "data", data } });
}
