/*
 * Plays games to the end through clicks and drags and compares the screen with the local server's
 * table on the way. PlayOut is the engine: it polls with short steps, answers the dialog or card
 * request it finds, and checks hands and badges each time a full trick is swept. PlayAnyCard first
 * proves that the cards offered are the legal ones, then plays one at random. The seed of the
 * world also feeds these choices. The tests differ in how they reach the table: as player, as
 * spectator, or as a spectator who takes a seat.
 */
using Vemba.Client.CardGame.Cards;
using Vemba.Client.CardGame.Details;
using Vemba.Client.CardGame.Dialogs;
using Vemba.Client.Control.Models;
using Vemba.Client.Frame.Alerts;
using Vemba.LocalServer.Tables;
using Vemba.Net.Protocol;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.CardGame;

/// <summary>Games against the local server, by pointer alone, with the screen held to the server's table all the way.</summary>
public sealed class WholeGameTests
{
    /// <summary>Short enough to see every state of the table, and long enough to keep a game of minutes quick.</summary>
    private const float GlanceSeconds = 0.15f;

    /// <summary>
    /// The last number is how many cards the player must send. The holder also plays the partner's
    /// open hand, which makes 13 + 13 = 26; the holder's partner sends none, and an opponent sends
    /// 13.
    /// </summary>
    [Theory]
    [InlineData("holder", 1, 1, 26)]
    [InlineData("holder", 1, 2, 26)]
    [InlineData("partner", 3, 1, 0)]
    [InlineData("opponent", 2, 1, 13)]
    [InlineData("opponent", 4, 2, 13)]
    public void A_game_is_played_to_its_result_and_the_next_one_starts(string role, int holder, int level, int ownMoves)
    {
        // Gives each row its own seed, for example 12 for holder 1 at level 2.
        using var world = new TestWorld(seed: 10 * holder + level);
        using var game = new GameDriver(world);
        game.ReachContract(holder, TableFlows.TableSettings(hands: 1, level: level));
        Assert.True(holder == game.ServerHand.Contract!.Holder, $"The player is not the {role}.");

        Assert.Equal(13, PlayOut(game));

        Assert.Equal(ownMoves, world.Wire.Requests("$PC").Count);
        Assert.Empty(game.All<CardView>());
        // Except leaves the sounds that were not heard, so an empty result means that all three
        // were.
        Assert.Empty(((string[])["CardDeal", "CardPlay", "CardSweep"]).Except(game.SoundsPlayed.Select(clip => clip.Name)));
        // Thirteen cards at the bottom again mean that the next game has been dealt.
        game.WaitUntil(() => game.CardTable.BottomCardContainer.Cards.Count() == Card.PerSuit, seconds: 60);
    }

    [Fact]
    public void Shuffled_hands_follow_one_another()
    {
        using var world = new TestWorld(seed: 5);
        using var game = new GameDriver(world).SitWithBots();

        // The default table plays three hands of 13 tricks.
        Assert.Equal(3 * 13, PlayOut(game));
    }

    [Fact]
    public void A_spectator_follows_a_game_and_cannot_play_in_it()
    {
        using var game = new GameDriver().WatchBots();
        // Waits for the owner's seat to be on turn, when a card at the bottom is enabled and a
        // real player could move it. The click and the drag must still send nothing.
        game.WaitUntil(() => game.ServerTable is { Hand: { Contract: not null } hand } table && hand.Turn == table.OwnerSeat, seconds: 60);
        var card = game.CardTable.BottomCardContainer.Cards.First(card => !card.IsDisabled());
        game.PlayByClicks(card);
        game.PlayByDrag(card);

        Assert.Equal(3 * 13, PlayOut(game));
        Assert.Empty(game.World.Wire.Requests("$PC"));
        // The spectator is not among the winners, so the losing sound ends the game.
        Assert.Equal("Lose", game.SoundsPlayed[^1].Name);
    }

    [Fact]
    public void A_spectator_who_takes_a_bots_seat_in_mid_trick_plays_the_game_out()
    {
        using var game = new GameDriver().WatchBots();
        // Two cards in the trick and at most nine in seat 1's hand put the takeover in mid-trick
        // with at least four cards of that hand played.
        game.WaitUntil(() => game.ServerTable.Hand is { Trick.Count: 2 } hand && hand.Cards[1].Length < 10, seconds: 90);
        // The seat to move next is taken, so the player is asked for a card right after sitting
        // down.
        var seat = game.ServerHand.Mover;
        game.Click(game.Shell.Seats.Single(view => view.Slot == seat).Button);
        game.WaitForOwnMove();

        Assert.Equal(seat, game.Get<IIngameModel>().Slot);
        // Compared in order, because the new player must see the two cards as they were played.
        Assert.Equal(game.ServerHand.Trick, game.CardTable.CenterCardContainer.Cards.Select(card => card.Value));
        AssertHandsAndBadgesMatch(game, game.ServerHand);
        PlayOut(game);
    }

    [Fact]
    public void The_wait_for_a_start_ends_when_a_player_leaves_the_table_short()
    {
        using var game = new GameDriver().OpenTable();
        // Three peers fill the table. They are kept in a list so that one of them can leave later.
        List<ServerClient> peers = [game.SeatPeer(2), game.SeatPeer(3), game.SeatPeer(4)];
        game.WaitFor<WaitingView>();

        // The bot that would take the seat does not arrive.
        game.World.Wire.AlterReplies = message => message.Action == ServerAction.UserEnteredRoom ? null : message;
        // The replies are altered before the peer leaves, otherwise a bot could fill the seat and
        // the wait would go on.
        peers[0].Dispose();

        game.WaitUntilGone<WaitingView>(seconds: 1);
    }

    /// <summary>Answers whatever is asked until the result is shown, and returns the number of tricks that were checked.</summary>
    private static int PlayOut(GameDriver game)
    {
        var random = new Random(game.World.Seed);
        var (tricks, wasFull) = (0, false);
        // Turn is condition and driver in one: each poll moves the game on and reports whether the
        // result is shown.
        game.WaitUntil(Turn, seconds: 200, "the game is over");
        Assert.Equal(0, game.ServerTable.RefusedMoves);
        // The missing first letter lets the search match both "Skipped" and "skipped".
        Assert.False(game.World.Log.Contains("kipped"), "A message of the server was skipped.");
        return tricks;

        bool Turn()
        {
            game.Step(GlanceSeconds);
            var onTable = game.CardTable.CenterCardContainer.Cards.Count;
            // A trick counts when four cards were seen at one glance and none at a later one.
            // Hands and badges are compared only then, with the table empty.
            if (wasFull && onTable == 0)
            {
                tricks++;
                AssertHandsAndBadgesMatch(game, game.ServerHand);
            }

            // At most one answer is given per glance. A bid is either 0 or one more than the
            // current count, but at least 7: a count of 0 gives 7, and 8 gives 9.
            wasFull = onTable == 4;
            if (game.Find<AlertView>() is not null)
                game.DismissAlert();
            else if (game.Find<ChooseCountView>() is { } bids)
                game.Bid(random.Next(2) == 0 ? 0 : Math.Max(bids.CurrentCount + 1, 7));
            else if (game.Find<ChooseSuitView>() is not null)
                game.NameTrump((CardSuit)random.Next(1, 5));
            else if (game.AwaitsCard)
                PlayAnyCard(game, random);
            return game.Find<GameFinishedDetailsView>() is not null;
        }
    }

    private static void PlayAnyCard(GameDriver game, Random random)
    {
        var hand = game.ServerHand;
        // The enabled cards are looked up in the hand on turn, which is the partner's when the
        // holder plays for it.
        Assert.Equal(hand.LegalCards.Order(), Values(game.HandOf(hand.Turn).Cards.Where(card => !card.IsDisabled())));
        Assert.Equal(hand.LegalCards.Order(), Values(game.OfferedCards));

        // The index is drawn from the legal cards but used on the offered ones, which works
        // because the check above has shown them to be the same set.
        var card = game.OfferedCards[random.Next(hand.LegalCards.Count)];
        if (random.Next(2) == 0)
            game.PlayByClicks(card);
        else
            game.PlayByDrag(card);
    }

    private static void AssertHandsAndBadgesMatch(GameDriver game, HandView hand)
    {
        var (holder, bid, trump) = hand.Contract!;
        Assert.Equal((CardSuit)trump, game.CardTable.SelectedSuitContainer.Suit);
        foreach (var (seat, cards) in hand.Cards)
        {
            // Partners sit on seats of equal parity: 1 with 3, and 2 with 4.
            var isHoldersSide = seat % 2 == holder % 2;
            // Two hands can be open: the one at the fixed slot and that of the holder's partner.
            // With holder 2 and the player on seat 1, these are seats 1 and 4.
            var isShown = seat == game.Get<IIngameModel>().SlotFixed || (isHoldersSide && seat != holder);
            // A hidden hand must hold no card views at all, not merely covered ones.
            Assert.Equal(isShown ? cards.Order() : [], Values(game.HandOf(seat).Cards));
            Assert.Equal(isHoldersSide ? $"{hand.TricksTaken[seat]}/{bid}" : $"{hand.TricksTaken[seat]}", game.BadgeOf(seat));
        }
    }

    /// <summary>
    /// Sorted, so that the comparison does not depend on the order on screen.
    /// </summary>
    private static IEnumerable<int> Values(IEnumerable<CardView> cards) => cards.Select(card => card.Card.Value).Order();
}
