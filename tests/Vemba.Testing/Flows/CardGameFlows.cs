using Vemba.Client.CardGame.Cards;
using Vemba.Client.CardGame.Dialogs;
using Vemba.Client.CardGame.Table;
using Vemba.Client.Control.Models;
using Vemba.Client.Server.Rooms;
using Vemba.LocalServer.Tables;

namespace Vemba.Testing.Flows;

/// <summary>Bidding and playing cards, with nothing but the pointer.</summary>
public static class CardGameFlows
{
    /// <summary>A dragged card travels this many pixels, well past the point where it counts as played.</summary>
    private const float Swipe = 110;

    /// <summary>Whoever gets these outbids the table: the top spades and the other aces.</summary>
    private static readonly int[] StrongCards = [27, 39, 38, 37, 36, 35, 1, 14, 40];

    extension(GameDriver game)
    {
        /// <summary>The layer of cards, which must be open.</summary>
        public IngameView CardTable => game.Game.VembaBootstrap.Canvas.OfType<IngameView>().SingleOrDefault()
            ?? throw new InvalidOperationException("No card table is open.");

        /// <summary>The running hand as the server sees it.</summary>
        public HandView ServerHand => game.ServerTable.Hand ?? throw new InvalidOperationException("No hand is being played.");

        /// <summary>The cards that glow, in hand order: none unless it is this player's move.</summary>
        public IReadOnlyList<CardView> OfferedCards =>
            [.. game.CardTable.Hands.SelectMany(hand => hand.Cards).Where(card => card.IsOffered)];

        /// <summary>Whether the table would take a card from the player now.</summary>
        public bool AwaitsCard => game.OfferedCards.Count > 0;

        public HandContainer HandOf(int slot) => game.CardTable.HandAt(game.Get<IIngameModel>().GetPosition(slot))!;

        /// <summary>The text on a seat's badge; null while that is hidden.</summary>
        public string? BadgeOf(int slot) =>
            game.All<HandCountView>(game.Get<IIngameModel>().GetPlayerIndicator(slot)).SingleOrDefault()?.Text.Text;

        /// <summary>Makes every deal give that seat a hand that wins the bidding. Call it before the first login.</summary>
        public GameDriver StackDeckFor(int slot)
        {
            int[] rest = [.. Enumerable.Range(1, Card.InDeck).Except(StrongCards)];
            new Random(game.World.Seed).Shuffle(rest);
            var before = (slot - 1) * Card.PerSuit;
            int[] deck = [.. rest[..before], .. StrongCards, .. rest[before..]];
            game.World.ServerOptions = game.World.ServerOptions with { StackedDeck = deck };
            return game;
        }

        /// <summary>Waits for the bid dialog and answers it; 0 passes.</summary>
        public void Bid(int tricks)
        {
            var dialog = game.WaitFor<ChooseCountView>();
            game.Click(tricks == 0 ? dialog.PassButton : dialog.NumberButtons.GetValueOrDefault(tricks, dialog.AllButton));
        }

        public void NameTrump(CardSuit suit) => game.Click(game.WaitFor<ChooseSuitView>().SuitButtons[suit]);

        /// <summary>Sits down with bots and bids until that seat holds the contract. The player, on seat 1, would name spades.</summary>
        public GameDriver ReachContract(int holder, ServerObject? settings = null)
        {
            game.StackDeckFor(holder).SitWithBots(settings).Bid(holder == 1 ? 9 : 0);
            if (holder == 1)
                game.NameTrump(CardSuit.Spades);
            game.WaitUntil(() => game.CardTable.SelectedSuitContainer.Active, what: "the contract is shown");
            if (int.IsOddInteger(holder))
                game.DismissAlert();
            return game;
        }

        public IReadOnlyList<CardView> WaitForOwnMove()
        {
            game.WaitUntil(() => game.AwaitsCard, what: "the player may play a card");
            return game.OfferedCards;
        }

        public void PlayByClicks(CardView card)
        {
            game.Click(card);
            game.Click(card);
        }

        public void PlayByDrag(CardView card) => game.Drag(card, HandLayout.Outwards(((HandContainer)card.Parent!).Side) * Swipe);

        /// <summary>Plays the first legal card whenever it is the player's move.</summary>
        public void PlayUntil(Func<bool> done) => game.WaitUntil(
            () =>
            {
                if (!done() && game.AwaitsCard)
                    game.PlayByClicks(game.OfferedCards[0]);
                return done();
            },
            seconds: 300,
            "the play has gone far enough");

        /// <summary>Watches one of the salon's tables of bots, whose bottom hand is open to spectators.</summary>
        public GameDriver WatchBots()
        {
            var rooms = game.WaitInSalon().Get<IRoomService>();
            game.Advance(GameDriver.FrameSeconds * 4);
            rooms.JoinGame(game.World.Server.Tables.First(table => table.Salon == TableFlows.TableSalon).Name, slot: 0);
            game.WaitFor<IngameView>();
            return game;
        }
    }
}
