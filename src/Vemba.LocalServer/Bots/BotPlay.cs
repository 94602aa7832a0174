using Vemba.LocalServer.Rules;

namespace Vemba.LocalServer.Bots;

/// <summary>How a bot picks a card: it wins as cheaply as it safely can, keeps its trumps and leaves its partner's tricks alone.</summary>
internal static class BotPlay
{
    public static Card ChooseCard(PlayerView view)
    {
        var trump = view.Contract.Trump;
        List<Card> cheapestFirst = [.. view.LegalCards.OrderBy(card => card.Suit == trump).ThenBy(card => card.Strength)];
        return view.CurrentTrick.Count == 0 ? Lead(view, cheapestFirst) : Follow(view, cheapestFirst);
    }

    private static Card Lead(PlayerView view, List<Card> cheapestFirst)
    {
        var trump = view.Contract.Trump;
        var masters = cheapestFirst.Where(card => Holds(view, card, card.Suit)).ToLookup(card => card.Suit == trump);
        var drawsTrumps = view.Turn.Side == view.Contract.Holder.Side && view.OpponentsToCome.Any(seat => view.MayHold(seat, trump).Any());

        // Failing a sure trick, a small card of a short suit loses least and brings a ruff nearer.
        var exits = cheapestFirst.OrderBy(card => card.Suit == trump).ThenBy(card => view.MayHold(view.Turn, card.Suit).Count());
        return (drawsTrumps ? masters[true] : []).Concat(masters[false]).Concat(exits).First();
    }

    private static Card Follow(PlayerView view, List<Card> cheapestFirst)
    {
        var trump = view.Contract.Trump;
        var best = Trick.Best(view.CurrentTrick, trump);
        var led = view.CurrentTrick[0].Card.Suit;
        if (best.Seat == view.Turn.Partner && Holds(view, best.Card, led))
            return cheapestFirst[0];

        return cheapestFirst.Where(card => card.Beats(best.Card, trump) && Holds(view, card, led)).Concat(cheapestFirst).First();
    }

    /// <summary>Whether no opponent still to play is expected to beat the card.</summary>
    private static bool Holds(PlayerView view, Card card, Suit led)
    {
        var trump = view.Contract.Trump;
        return !view.OpponentsToCome
            .SelectMany(seat => view.MayHold(seat, view.MayHold(seat, led).Any() ? led : trump))
            .Any(answer => answer.Beats(card, trump));
    }
}
