using Vemba.LocalServer.Core;
using Vemba.LocalServer.Rules;
using Vemba.LocalServer.Tables;
using Vemba.Net;

namespace Vemba.LocalServer.Games;

/// <summary>Bids, trumps, cards, breaks and the scoreboard. Each concerns the sender's own table, whatever room it names.</summary>
internal sealed class GameRequests : IRequestGroup
{
    public void Register(RequestRouter router)
    {
        router.Add(GameMessages.BidCommand, Move((game, user, data) => game.TryBid(user, data.GetInt("count"))));
        router.Add(GameMessages.TrumpCommand, Move((game, user, data) => game.TryNameTrump(user, (Suit)data.GetInt("koz"))));
        router.Add(GameMessages.CardCommand, Move(PlayCard));
        router.Add(GameMessages.BreakCommand, Break);
        router.Add(GameMessages.ScoresCommand, SendScores);
    }

    private static RequestHandler Move(Func<Game, User, ServerObject, bool> tryMove) => (user, data) =>
    {
        // A card leaves the client half a second after the click, by when its player may have left.
        if (user.Table is not { } table || (table.Game is { } game && tryMove(game, user, data)))
            return null;

        table.RefusedMoves++;
        return TableNotices.IllegalMove;
    };

    private static bool PlayCard(Game game, User user, ServerObject data)
    {
        if (game.TryPlay(user, new Seat(data.GetInt("slotId")), new Card(data.GetInt("cardNo"))))
            return true;

        // The client has already put the card in the trick, and only a restore takes it back.
        game.Restore(user);
        return false;
    }

    private static Notice? Break(User user, ServerObject data)
    {
        if (user.Table?.Game is not { } game)
            return TableNotices.NoGame;
        if (data.GetBool("isPause"))
            return game.TryTakeBreak(user) ? null : TableNotices.NoBreakLeft;

        game.EndBreak(user);
        return null;
    }

    private static void SendScores(User user, ServerObject data)
    {
        if (user.Table?.Cycle.LatestGame?.Scores is { Rows.Count: > 0 } sheet)
            user.Send(GameMessages.Scores(sheet));
        else
            user.Send(GameMessages.ScoresCommand, new() { { "error", TableNotices.NoScoresYet.For(user) } });
    }
}
