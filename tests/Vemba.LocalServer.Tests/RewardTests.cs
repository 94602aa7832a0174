/*
 * Checks the two sources of free chips, the wheel behind $VOF and the videos behind $VVB, against
 * a test clock. Wheel and Watch send a run of operations for the one guest and return the data of
 * the last reply. The guest starts with 25,000 chips, so the expected balances are that sum plus
 * the prizes.
 */
namespace Vemba.LocalServer.Tests;

public sealed class RewardTests : IDisposable
{
    /// <summary>What a client shows for each slot, the daily bonus included.</summary>
    private static readonly int[] Totals = [3000, 51000, 4000, 6000, 2000, 7000, 8000, 4000, 21000, 6000, 3000, 8500, 2000, 8500];

    private readonly TestServer _test = new();
    private readonly Player _player;

    public RewardTests() => _player = _test.Guest();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Every_slot_pays_what_the_client_shows_for_it_once()
    {
        for (var slot = 0; slot < Totals.Length; slot++)
        {
            // With the balance at zero, the chips afterwards are the prize alone, and the new
            // wheel state fixes where the roll will stop.
            _test.Server.ChangeAccount(_player.Name, account => (account.Chips, account.Wheel) = (0, new() { Slot = slot }));

            // The second roll must repeat the stop of the first, or a client could roll until it
            // liked the prize.
            Assert.Equal(slot, Wheel("roll", "roll").GetInt("i"));
            // Both steps are sent twice, and the balance below still holds one prize.
            Wheel("roll_used", "roll_used", "collect", "collect");

            Assert.Equal(Totals[slot], _player.Chips);
            _test.Clock.Advance(TimeSpan.FromHours(8));
        }
    }

    [Fact]
    public void A_spin_starts_the_wait_and_allows_one_extra_spin_that_does_not_prolong_it()
    {
        var first = Wheel("extra_roll", "roll").GetInt("i");
        Wheel("roll_used", "collect");
        // The wait began with the first spin, so a plain roll without extra_roll before it is
        // refused.
        _player.IsRefused("$VOF", new() { { "cmd", "roll" } });
        _test.Clock.Advance(TimeSpan.FromMinutes(1));

        var second = Wheel("extra_roll", "roll").GetInt("i");
        // The second extra_roll in this run earns nothing: the balance below holds two prizes, not
        // three. The 60,000 ms in t count from the first spin, so the extra one did not restart
        // the wait.
        var state = Wheel("roll_used", "collect", "extra_roll", "roll_used", "collect", "ask");

        Assert.Equal((60_000L, 1), (state.GetLong("t"), state.GetInt("e")));
        Assert.Equal(25_000 + Totals[first] + Totals[second], _player.Chips);

        // A client that stayed connected shows its last stop again, and is a second early.
        _test.Clock.Advance(TimeSpan.FromHours(8) - TimeSpan.FromSeconds(61));
        // One minute plus 8 hours less 61 seconds makes 7:59:59 since the first spin. No roll is
        // sent, so the second stop is paid again, and e is back at 0 for the new round.
        Assert.Equal(0, Wheel("roll_used", "collect", "ask").GetInt("e"));
        Assert.Equal(25_000 + Totals[first] + 2 * Totals[second], _player.Chips);
    }

    [Fact]
    public void A_prize_that_was_never_collected_is_paid_at_the_next_login()
    {
        var (name, slot) = (_player.Name, Wheel("roll").GetInt("i"));
        Wheel("roll_used");

        // The restart comes between roll_used and collect, so the prize can only come from the
        // saved account.
        _test.Restart();

        Assert.Equal(25_000 + Totals[slot], _test.Return(name).Chips);
    }

    [Fact]
    public void Videos_pay_and_cool_down_and_each_is_acknowledged()
    {
        var now = _test.Clock.GetUtcNow();
        // Two g views leave 1 to go in the fourth value, with both waiting times still 0.
        Assert.Equal([true, 1000, 5, 1, 0L, 0L], Watch("gg").Select(entry => entry.Value.Raw));

        var offer = Watch("ggzzz");

        // The third g view pays 5 gems and starts four hours of waiting, so the fourth adds
        // nothing and the count stands at 3 again. Two z views pay 1,000 each and start 30
        // minutes, so the third pays nothing.
        Assert.Equal((27_000, 5), (_player.Chips, _player.Me.Variables.GetInt("gem")));
        Assert.Equal(
            [true, 1000, 5, 3, now.AddHours(4).ToUnixTimeSeconds(), now.AddMinutes(30).ToUnixTimeSeconds()],
            offer.Select(entry => entry.Value.Raw));
        // Two and five views make seven replies, the two unpaid ones included.
        Assert.Equal(7, _player.All("$WVC").Count);
        _test.Clock.Advance(TimeSpan.FromMinutes(30));
        Assert.Equal((0, 28_000), (Watch("z").GetLong("wt"), _player.Chips));
    }

    /// <returns>The data of the last reply.</returns>
    private ServerObject Wheel(params string[] operations)
    {
        foreach (var operation in operations)
            _player.Send("$VOF", new() { { "cmd", operation } });
        // A reply without data gives an empty object, which suits callers that only want the
        // operations sent.
        return _player.Last("$VOF").GetObject("data") ?? [];
    }

    /// <returns>The offer that follows.</returns>
    private ServerObject Watch(string kinds)
    {
        foreach (var kind in kinds)
            _player.Send("$VVB", new() { { "cmd", "wtv" }, { "t", kind.ToString() } });
        return _player.Send("$VVB", new() { { "cmd", "ask" } }).Last("$VVB").GetObject("data")!;
    }
}
