/*
 * Builds sprite names from a card's suit and rank, so the ace of hearts asks for "Card-Hearts-1".
 */
namespace Vemba.Client.CardGame.Cards;

/// <summary>The pictures of the deck.</summary>
public static class CardArt
{
    public static Sprite? Of(Card card) => SpriteHelper.ToSprite(card == Card.FaceDown ? "Card-Back" : $"Card-{card.Suit}-{card.Rank}");

    public static Sprite? Of(CardSuit suit) => suit == CardSuit.None ? null : SpriteHelper.ToSprite($"Suit-{suit}");
}
