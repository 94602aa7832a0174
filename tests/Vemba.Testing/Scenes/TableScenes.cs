/*
 * Brings a fresh game to the table at different stages: waiting, starting, in play, on a break and
 * finished. Some scenes get there by playing through the flow helpers. Others put a server reply
 * straight on the wire or fill a model, which avoids playing a whole game. The advances between
 * steps matter, because they decide which moment the scene stops at.
 */
using Vemba.Client.Control.Models;
using Vemba.Client.Control.Signals;
using Vemba.Client.Screens.Table.GameStarting;
using Vemba.Client.Screens.Table.PlayWithBots;
using Vemba.Client.Server.Users;
using Vemba.Testing.Flows;

namespace Vemba.Testing.Scenes;

/// <summary>The table shell and the dialogs around a game.</summary>
public static class TableScenes
{
    /// <summary>
    /// Time given to the deal before a scene goes on. Company adds 6 to it and so waits 11 seconds.
    /// </summary>
    private const float DealSeconds = 5;

    [Scene]
    public static void Waiting(GameDriver game)
    {
        game.OpenTable().SeatPeer(3);
        game.WaitFor<PlayWithBotsView>();
    }

    [Scene]
    public static void Guest(GameDriver game) => game.JoinPeersTable(slot: 2);

    [Scene]
    public static void Spectator(GameDriver game) => game.JoinPeersTable(slot: 0);

    [Scene]
    public static void Starting(GameDriver game)
    {
        game.Click(game.OpenTable().WaitFor<PlayWithBotsView>().StartButton);
        game.Advance(2);
    }

    /// <summary>Four people, with gifts beside them and something to say.</summary>
    [Scene]
    public static void Company(GameDriver game)
    {
        game.OpenTable();
        ServerClient[] peers = [game.SeatPeer(2, "Şükrü Çağlayangil"), game.SeatPeer(3), game.SeatPeer(4, "Deniz")];
        game.Click(game.WaitFor<GameStartingView>().StartNowButton);
        foreach (var (peer, gift) in peers.Zip([2, 14, 18]))
        {
            // The account changes on the server before the peer sends its request. Gifts 2, 14 and
            // 18 give 246,912, 1,728,384 and 2,222,208 chips, so the amounts differ in length.
            game.World.Server.ChangeAccount(peer.MySelf!.Name, account => (account.TemporaryGift, account.Chips) = (gift, gift * 123_456));
            peer.Send(new ExtensionRequest("$SG"));
        }

        // The gifts and the deal get their time first. The messages come last, so that they are
        // still fresh when the scene is drawn.
        game.Advance(DealSeconds + 6);
        foreach (var (peer, message) in peers.Zip(["Bol Şanslar", "Bu el bizim ortak, rahat ol!", "?"]))
            peer.Send(new PublicMessageRequest(message));
        game.SeatPeer(0, "Meraklı Necati");
    }

    [Scene]
    public static void Menu(GameDriver game)
    {
        game.SitWithBots().Advance(DealSeconds);
        game.Click(game.Shell.DropdownButton);
    }

    [Scene]
    public static void Gift(GameDriver game)
    {
        game.OpenTable().SeatPeer(2);
        game.Advance(6);
        // The reply is put on the wire directly, with no request from a player behind it.
        game.World.Wire.Reply("$SGUTU", new() { { "ss", 1 }, { "rs", new ServerArray { 2 } }, { "ii", 3 } });
    }

    [Scene]
    public static void OwnBreak(GameDriver game) => game.SitWithBots().TakeBreak();

    [Scene]
    public static void OthersBreak(GameDriver game)
    {
        // The peer is kept because the break must come from its own connection, not from this
        // player's.
        var peer = game.OpenTable().SeatPeer(2);
        game.StartWithBots().Bid(0);
        peer.Send(new ExtensionRequest("$GP", new() { { "isPause", true } }));
        game.Advance(3);
    }

    [Scene]
    public static void Scoreboard(GameDriver game)
    {
        game.OpenTable().SeatPeer(3);
        game.StartWithBots();
        (int Odd, int Even)[] hands = [(8, 5), (-9, 6), (4, 9), (10, 3), (7, -8), (2, 11)];
        // Key 1 holds the odd side and key 2 the even one: the second hand becomes 1 → -9 and 2 →
        // 6. The model is filled before the signal, so listeners find the scores in place.
        game.Get<IScoreboardModel>().Set(hands.Select(hand => new Dictionary<int, int> { [1] = hand.Odd, [2] = hand.Even }));
        game.Get<ScoreboardReadySignal>().Dispatch();
    }

    [Scene]
    public static void PotBroken(GameDriver game)
    {
        Finish(game, score: 0);
        game.Advance(1.3f);
    }

    [Scene]
    public static void Finished(GameDriver game)
    {
        Finish(game, score: 27);
        game.World.Wire.Reply("$LC", new() { { "l", 12 } });
        game.Advance(1);
    }

    /// <summary>
    /// Ends a game without playing it: a second after sitting down with bots, the final result
    /// arrives as a made-up reply. PotBroken passes a score of 0 and Finished passes 27, and both
    /// then choose how long to wait.
    /// </summary>
    private static void Finish(GameDriver game, int score)
    {
        game.SitWithBots().Advance(1);
        var winners = UserHelper.ScreenName(game.Me) + " ve Nermin";
        game.World.Wire.Reply("$GF", new() { { "userName", winners }, { "score", score } });
    }
}
