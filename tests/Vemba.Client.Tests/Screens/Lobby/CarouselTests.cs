/*
 * Tests the lobby's ring of salon cards: turning it by drag and wheel, and entering a salon by
 * clicking a card. The tests share a driver that is made anew for each case; they log in, find the
 * carousel and act on it by pointer. What was sent is read from the wire, which can also lose
 * requests, answer in the server's place or be cut.
 */
using Vemba.Client.Control.Signals;
using Vemba.Client.Frame.Alerts;
using Vemba.Client.Screens.Lobby.Home;
using Vemba.Client.Server.Rooms;
using Vemba.Engine.Input;
using Vemba.Net.Protocol;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Screens.Lobby;

public sealed class CarouselTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The threshold is 50, counted in: -49 springs back, while -50 turns to the next card and 50
    /// to the previous one. A drag of -600 still turns by one.
    /// </summary>
    [Theory]
    [InlineData(-49, 0)]
    [InlineData(-50, 1)]
    [InlineData(50, -1)]
    [InlineData(-600, 1)]
    public void A_drag_turns_by_one_card_at_most_and_enters_no_salon(float travel, int turn)
    {
        var carousel = _game.LogIn().Lobby().LobbyContainer;
        // The sum may lie beyond either end of the ring, so it is turned into a card's index by
        // the carousel itself.
        var expected = carousel.GetSiblingIndex(carousel.ActiveIndex + turn);

        _game.Drag(carousel.GetActive()!.Button, new(travel, 0));
        _game.Advance(0.6f);

        Assert.Equal(expected, carousel.ActiveIndex);
        Assert.Equal((new Vector2(0, 125), Vector2.One), (carousel.GetActive()!.Position, carousel.GetActive()!.Scale));
        Assert.False(carousel.Disabler.Active);
        // The drag begins and ends on a card's button, so its release could pass for a click; a
        // subscription on the wire would give that away.
        Assert.DoesNotContain(_game.World.Wire.Sent, message => message.Action == ServerAction.SubscribeGroup);
    }

    [Fact]
    public void Quick_turns_of_the_wheel_add_up_and_no_card_in_sight_jumps()
    {
        var carousel = _game.LogIn().Lobby().LobbyContainer;
        var expected = carousel.GetSiblingIndex(carousel.ActiveIndex + 3);
        _game.Hover(carousel.GetActive()!.Button);

        for (var turn = 0; turn < 3; turn++)
        {
            // Positions are noted before the turn, and just for cards in sight, as the others may
            // wrap to the far side. The difference is old minus new: cards may move left by up to
            // 70 at once, but never to the right.
            var before = carousel.Cards.Where(card => card.IsInView).ToDictionary(card => card, card => card.X);
            _game.Send(new WheelTurned(-Vector2.UnitY));
            Assert.All(before, card => Assert.InRange(card.Value - card.Key.X, 0, 70));
            // The pause is shorter than a turn takes, so the next one comes while the cards are
            // still moving.
            _game.Advance(0.1f);
        }

        Assert.Equal(expected, carousel.ActiveIndex);
    }

    [Theory]
    [InlineData("seriSalon", 0, true)]
    [InlineData("seriSalon", 3, false)]
    [InlineData("caylakvarin", 0, false)]
    public void A_card_enters_its_salon_but_the_series_salon_seats_all_except_root(string salon, int privilege, bool seats)
    {
        _game.World.Server.ChangeAccount(_game.LogIn().Me.Name, account => account.Privilege = privilege);
        // The account was changed on the server. Cutting the connection forces a new login, which
        // brings the new privilege to the client.
        _game.World.Wire.Cut();
        _game.WaitUntilGone<HomeView>();
        List<string> quickSeats = [];
        _game.Get<PlayNowSignal>().AddListener(quickSeats.Add);
        Assert.Equal(privilege == 3, _game.Lobby().AdminVarinButton.IsShown);

        _game.Click(_game.TurnTo(salon).Button);
        // Sixteen seconds outlast the fifteen after which silence is reported, so the missing
        // alert means that the salon did answer.
        _game.Advance(16);

        Assert.Equal(seats ? [salon] : [], quickSeats);
        Assert.Equal(salon, _game.Get<IRoomService>().CurrentRoom!.Name);
        Assert.Null(_game.Find<AlertView>());
    }

    [Theory]
    [InlineData("silence", true)]
    [InlineData("refusal", false)]
    [InlineData("lost connection", false)]
    public void Only_fifteen_seconds_of_silence_report_a_full_salon(string answer, bool reported)
    {
        var card = _game.LogIn().TurnTo("caylakvarin");
        // The request to enter is lost on its way, so the server stays silent and the cases below
        // supply the refusal or the lost connection.
        _game.World.Wire.LoseRequests = message => message.Action == ServerAction.SubscribeGroup;
        _game.Click(card.Button);
        _game.WaitFor<LoadingView>();

        if (answer == "refusal")
            _game.World.Wire.Reply("$RSF");
        if (answer == "lost connection")
            _game.World.Wire.Cut();
        // Half a second past the limit. The loading view must be gone in all three cases, but the
        // salon is called full in one.
        _game.Advance(15.5f);

        Assert.Null(_game.Find<LoadingView>());
        Assert.Equal(reported, _game.Texts().Any(text => text.StartsWith("Bu salon doludur.", StringComparison.Ordinal)));
    }
}
