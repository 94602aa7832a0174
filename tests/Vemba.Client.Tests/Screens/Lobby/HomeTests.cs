/*
 * Tests the lobby's home screen: the salon cards and their counts, the regular request for the
 * salon list, the running chip count and the lock on the carousel under another screen. The tests
 * share a driver that is made anew for each of them. List answers in the server's place, while the
 * other tests let the server reply and move time on by Advance.
 */
using System.Globalization;
using Vemba.Client.Control.Signals;
using Vemba.Client.Frame.ViewManagement;
using Vemba.Client.Screens.Lobby.Home;
using Vemba.Client.Screens.Lobby.Settings;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Screens.Lobby;

public sealed class HomeTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Salons_get_one_card_each_in_the_order_first_listed_and_play_now_waits_for_one()
    {
        // Held before the login, so that no list of the server's gets in before those of the test.
        _game.World.Wire.Hold("$GL");
        var home = _game.LogIn().WaitFor<HomeView>();
        List<string> quickSeats = [];
        _game.Get<PlayNowSignal>().AddListener(quickSeats.Add);
        _game.Click(home.PlayNowButton);
        Assert.Empty(quickSeats);

        // No card is made for "lobby", "adminVarin" or "elsewhere"; the second of them feeds its
        // own counter instead.
        List(("kelvarin", 5), ("lobby", 70), ("adminVarin", 2), ("elsewhere", 9), ("seriSalon", 1));
        // This list lacks seriSalon and adminVarin, yet the card and the count of 2 must stay.
        // kelvarin goes from 5 to 7 on its old card, and beyvarin is added at the end.
        List(("kelvarin", 7), ("beyvarin", 90));

        var cards = home.LobbyContainer.Cards;
        Assert.Equal(["seriSalon", "kelvarin", "beyvarin"], cards.Select(card => card.VO.Name));
        // kelvarin keeps the middle although beyvarin now has more players: a later list does not
        // turn the ring.
        Assert.Equal([-340, 0, 340], cards.Select(card => card.X));
        Assert.Equal(("7 Oyuncu", "2"), (cards[1].UserCountText.Text, home.AdminVarinUserCount.Text));
        _game.Click(home.PlayNowButton);
        Assert.Equal(["seriSalon"], quickSeats);
    }

    [Fact]
    public void The_salon_list_is_asked_for_on_showing_and_every_half_minute_until_the_lobby_is_hidden()
    {
        var home = _game.LogIn().Lobby();
        var views = _game.Get<IViewManagerService>();

        // Requests come 30 seconds apart, so 61 seconds hold two. After showing the lobby again,
        // 29 seconds hold just the one sent at once.
        Assert.Equal(2, RequestsIn(61));
        views.Disable(home);
        Assert.Equal(0, RequestsIn(61));
        views.Enable(home);
        Assert.Equal(1, RequestsIn(29));

        int RequestsIn(float seconds)
        {
            // Earlier messages are dropped first, so that the count covers this stretch of time
            // alone.
            _game.World.Wire.Sent.Clear();
            _game.Advance(seconds);
            return _game.World.Wire.Requests("$GL").Count;
        }
    }

    [Fact]
    public void Chips_count_on_from_the_number_on_screen_and_end_on_the_exact_amount()
    {
        var chips = _game.LogIn().Lobby().PointsText;
        Assert.Equal("25.000", chips.Text);

        // A float cannot hold this amount exactly, so a count that ended on a rounded step would
        // show other digits.
        _game.ChangeOwnAccount(account => account.Chips = 1_987_654_321).Advance(3);
        Assert.Equal("1.987.654.321", chips.Text);

        _game.ChangeOwnAccount(account => account.Chips = 0).Advance(1);
        var halfway = Shown();
        Assert.InRange(halfway, 1, 1_000_000_000);
        _game.ChangeOwnAccount(account => account.Chips = 1_000_000_000);
        // The target changes halfway through the count. The number must go on from about where it
        // stood, within a tenth, and not jump to 0 or to the old amount.
        Assert.InRange(Shown(), halfway * 0.9, halfway * 1.1);

        long Shown() => long.Parse(chips.Text.Replace(".", "", StringComparison.Ordinal), CultureInfo.InvariantCulture);
    }

    [Fact]
    public void The_carousel_is_locked_while_a_screen_covers_it()
    {
        var home = _game.LogIn().Lobby();

        _game.Click(home.SettingsButton);
        Assert.False(home.LobbyContainer.Interactable);
        _game.Click(_game.WaitFor<SettingsView>().BackButton);
        Assert.True(home.LobbyContainer.Interactable);
    }

    /// <summary>
    /// Sends one whole salon list as an answer to $GL and gives the game a moment to take it in. A
    /// pair ("kelvarin", 5) becomes the key "kelvarin" with an object whose userCount is 5.
    /// </summary>
    private void List(params (string Name, int Users)[] salons)
    {
        ServerObject reply = [];
        foreach (var (name, users) in salons)
            reply.Add(name, new ServerObject { { "userCount", users } });
        _game.World.Wire.Reply("$GL", reply);
        _game.Advance(0.1f);
    }
}
