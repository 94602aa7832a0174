/*
 * Plays the card game up to a chosen moment and stops there. The scenes chain flow helpers on the
 * driver: seat the player, bid, reach a contract, then wait on a condition or advance the manual
 * clock by a fixed time. Conditions read the client's card table or, in FullTrick, also the
 * server's hands.
 */
using Vemba.Client.CardGame.Cards;
using Vemba.Client.CardGame.Dialogs;
using Vemba.Client.CardGame.Settings;
using Vemba.Client.Control.Signals;
using Vemba.Testing.Flows;

namespace Vemba.Testing.Scenes;

/// <summary>The card game's forms, and a hand from the deal to its tricks.</summary>
public static class CardGameScenes
{
    [Scene]
    public static void CreateGame(GameDriver game) => game.LogIn().Get<RequestCreateGameSignal>().Dispatch(TableFlows.TableSalon);

    [Scene]
    public static void Settings(GameDriver game)
    {
        game.SitWithBots().ChooseFromMenu(game.Shell.GameSettingsButton);
        game.WaitFor<GameSettingsView>();
    }

    /// <summary>
    /// The scene stops in mid-deal by time alone: 1.45 s at 60 frames a second is 87 steps, so a
    /// change in the deal's pace changes what is shown.
    /// </summary>
    [Scene]
    public static void Deal(GameDriver game) => game.SitWithBots().Advance(1.45f);

    [Scene]
    public static void Bid(GameDriver game)
    {
        // The owner is a peer that acts only through the requests sent here. The wait holds back
        // its count of 7 until cards have reached the player's bottom container.
        var owner = game.JoinPeersTable(slot: 2);
        owner.Send(new ExtensionRequest("$SWR", []));
        owner.Send(new ExtensionRequest("$SG", []));
        game.WaitUntil(() => game.CardTable.BottomCardContainer.Cards.Any());
        owner.Send(new ExtensionRequest("$GRC", new() { { "count", 7 } }));
        game.WaitFor<ChooseCountView>();
        game.Advance(2);
    }

    [Scene]
    public static void Waiting(GameDriver game)
    {
        game.SitWithBots().Bid(7);
        game.WaitUntil(() => game.BadgeOf(2) is not null);
    }

    [Scene]
    public static void Trump(GameDriver game)
    {
        // The deck is stacked before the bots are seated, so that it is ready when the deal
        // begins.
        game.StackDeckFor(1).SitWithBots().Bid(9);
        game.WaitFor<ChooseSuitView>();
    }

    [Scene]
    public static void Contract(GameDriver game)
    {
        game.StackDeckFor(1).SitWithBots().Bid(9);
        game.NameTrump(CardSuit.Spades);
        game.Click(game.WaitForOwnMove()[0]);
        game.Advance(2);
    }

    [Scene]
    public static void OpenHandTop(GameDriver game)
    {
        // The cards are asked for again for the second move, since the first list still holds the
        // card already given to PlayByClicks.
        game.ReachContract(holder: 1).PlayByClicks(game.WaitForOwnMove()[0]);
        game.Click(game.WaitForOwnMove()[0]);
    }

    [Scene]
    public static void OpenHandLeft(GameDriver game) => game.ReachContract(holder: 2).WaitForOwnMove();

    /// <summary>
    /// Hover sends a pointer move without a press, so the card is pointed at but not played.
    /// </summary>
    [Scene]
    public static void OpenHandRight(GameDriver game) => game.Hover(game.ReachContract(holder: 4).WaitForOwnMove()[0]);

    [Scene]
    public static void OpenHandBottom(GameDriver game) =>
        game.ReachContract(holder: 3).WaitUntil(() => game.CardTable.CenterCardContainer.Cards.Count == 2);

    /// <summary>
    /// Four cards in the centre are not enough: the server's hand at index 1 must also be down to
    /// eight or fewer, which rules out the earliest tricks.
    /// </summary>
    [Scene]
    public static void FullTrick(GameDriver game) => game.ReachContract(holder: 1)
        .PlayUntil(() => game.ServerHand.Cards[1].Length < 9 && game.CardTable.CenterCardContainer.Cards.Count == 4);

    /// <summary>
    /// WaitUntil gives up after 30 s by default; this wait is allowed twice that, about 3,600
    /// frames.
    /// </summary>
    [Scene]
    public static void Spectator(GameDriver game) =>
        game.WatchBots().WaitUntil(() => game.CardTable.CenterCardContainer.Cards.Count == 2, seconds: 60);
}
