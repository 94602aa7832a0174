/*
 * Checks that a purchase is reported to the server once, whatever interrupts it. Purchases wait in
 * one preference until they can be sent as $MBP; one world outlives several runs of the client, so
 * Sent counts the requests of all runs together. RestartAndWait stands for a crash followed by a
 * new login, and waits long enough for stored purchases to go out.
 */
using Vemba.Client.Control.Purchases;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Control;

public sealed class PendingPurchaseTests : IDisposable
{
    private const string Key = "BoughtItem";
    private const string Record = """{"StoreId":"gem1","TransactionId":"t1","Receipt":"r","ForWhom":"42"}""";

    private readonly TestWorld _world = new();

    /// <summary>
    /// Requests that are held still appear in Sent, which is what the tests count.
    /// </summary>
    public PendingPurchaseTests() => _world.Wire.Hold("$MBP");

    /// <summary>
    /// Joins transaction and recipient, as in "t1&gt;42"; a purchase for oneself ends in the bare
    /// sign, as in "t2&gt;".
    /// </summary>
    private IEnumerable<string> Sent =>
        _world.Wire.Requests("$MBP").Select(sent => $"{sent.GetUtfString("tid")}>{sent.GetUtfString("fw")}");

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// An empty recipient is a purchase for oneself, and any other is a gift with its own alert.
    /// </summary>
    [Theory]
    [InlineData("", "Satın alma")]
    [InlineData("42", "Hediye gönderme")]
    public void A_purchase_made_while_logged_in_is_sent_at_once_and_never_again(string forWhom, string alert)
    {
        using (var game = new GameDriver(_world).LogIn())
        {
            Buy(game, "t1", forWhom);
            game.Advance(0.1f);
            Assert.StartsWith(alert, Assert.Single(game.Alerts));
        }

        // If the removal of the record had not been saved, this restart would bring it back and
        // send t1 a second time.
        RestartAndWait();
        Assert.Equal(["t1>" + forWhom], Sent);
    }

    [Fact]
    public void Purchases_made_before_a_login_or_on_a_link_that_has_just_closed_survive_a_crash()
    {
        using (var game = new GameDriver(_world))
        {
            game.WaitForLoginScreen();
            Buy(game, "t1", "42");
            // Before a login nothing can be sent, so the purchase must be in the preferences as
            // soon as it is added.
            Assert.Equal(Record, _world.Preferences[Key]);

            game.LogIn();
            // No step lies between the cut and the purchase, so the client may still take the link
            // for open.
            _world.Wire.Cut();
            Buy(game, "t2");
        }

        // The first restart brings one alert and the second none, so both purchases were cleared
        // once they had been sent.
        Assert.StartsWith("Satın alma", Assert.Single(RestartAndWait()));
        Assert.Empty(RestartAndWait());
        Assert.Equal(["t1>42", "t2>"], Sent);
    }

    [Fact]
    public void A_connection_lost_during_the_wait_neither_loses_the_purchase_nor_claims_success()
    {
        _world.Preferences[Key] = Record;
        using var game = new GameDriver(_world).LogIn();
        // Four seconds fall within the wait before stored purchases are sent. The two after the
        // cut carry the clock past it, so a timer that was not stopped would send or announce the
        // purchase here.
        game.Advance(4);
        _world.Network.IsReachable = false;
        _world.Wire.Cut();
        game.Advance(2);
        Assert.Empty(Sent);
        Assert.DoesNotContain(game.Alerts, alert => alert.StartsWith("Satın alma", StringComparison.Ordinal));

        _world.Network.IsReachable = true;
        game.WaitUntilLoggedIn().Advance(6);

        Assert.Equal(["t1>42"], Sent);
    }

    /// <summary>
    /// The rows are broken JSON, a record with an empty receipt, and a list in which a null and a
    /// wrongly typed entry precede a good one. Only the last has something to send.
    /// </summary>
    [Theory]
    [InlineData("{not json", 0)]
    [InlineData("""{"StoreId":"gem1","TransactionId":"t1","Receipt":""}""", 0)]
    [InlineData("""[null,{"StoreId":5},""" + Record + "]", 1)]
    public void A_damaged_record_is_dropped_alone(string stored, int sound)
    {
        _world.Preferences[Key] = stored;
        _world.Preferences.Save();

        Assert.Equal(sound, RestartAndWait().Count);
        Assert.Equal(sound, Sent.Count());
        Assert.Null(_world.Preferences[Key]);
    }

    private static void Buy(GameDriver game, string transaction, string forWhom = "") =>
        game.Get<PendingPurchases>().Add(new() { StoreId = "gem1", TransactionId = transaction, Receipt = "r", ForWhom = forWhom });

    /// <returns>The alerts that the player then sees.</returns>
    private IReadOnlyList<string> RestartAndWait()
    {
        // Only what was saved survives, as after a crash.
        _world.Preferences.LoseUnsaved();
        using var game = new GameDriver(_world).LogIn();
        // Outlasts the wait after a login, so stored purchases have been sent and their alerts
        // shown.
        game.Advance(5.5f);
        return game.Alerts;
    }
}
