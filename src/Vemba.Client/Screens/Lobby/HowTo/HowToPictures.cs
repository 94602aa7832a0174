/*
 * Builds the illustration for a page of the rules out of card, suit and token pictures.
 * HowToViewMediator calls ForPage with each page's index, and HowToView shows the logo where the
 * answer is null. Fan overlaps a hand of cards, Named puts a caption under an example, and Side
 * sets examples next to each other. The index alone ties picture to text, so moving a page in the
 * catalogs means moving its case here.
 */
namespace Vemba.Client.Screens.Lobby.HowTo;

/// <summary>The example on each page of the rules, in the order of the catalogs' pages.</summary>
internal static class HowToPictures
{
    /// <summary>
    /// Ranks are the numbers in the card pictures' names, so the ace is 1 even though the first
    /// page shows it as the highest card.
    /// </summary>
    private const int Ace = 1;
    private const int Jack = 11;
    private const int Queen = 12;
    private const int King = 13;
    private const float CardScale = 0.6f;
    /// <summary>
    /// A negative gap pulls each card over the one before it; the pile of tricks is drawn tighter
    /// still.
    /// </summary>
    private const float Overlap = -50;
    private const float PileOverlap = -76;

    /// <summary>
    /// On page 0, Range(2, 12) gives 2 to 13 and the ace is appended, so thirteen cards run from
    /// low to high. On page 3 a heart 9 is on the table, so only the higher hearts, jack and king,
    /// stay bright. On page 4 the hand has no heart and a spade 6 has already trumped, so only the
    /// spades above 6 do. Changing one card means checking which others must be barred.
    /// </summary>
    public static Node? ForPage(int index) => index switch
    {
        0 => Named(N_("Küçükten büyüğe"), Fan([.. Enumerable.Range(2, King - 1).Append(Ace).Select(rank => Card("Hearts", rank))])),
        1 => Bids(),
        2 => Side(
            Named(N_("Koz"), new Grid(2, 58, Theme.GapSmall) { Suit("Spades"), Suit("Hearts"), Suit("Clubs"), Suit("Diamonds") }),
            Named(N_("Eşinizin açık eli"), Fan(
                Card("Clubs", 4), Card("Clubs", King), Card("Diamonds", 7), Card("Diamonds", Ace), Card("Spades", 9), Card("Spades", Jack),
                Card("Hearts", Queen)))),
        3 => Side(
            Named(N_("Yerde"), Card("Hearts", 9)),
            Named(N_("Oynayabilecekleriniz"), Fan(
                Barred("Clubs", Ace), Barred("Spades", 7), Barred("Hearts", 4), Card("Hearts", Jack), Card("Hearts", King)))),
        4 => Side(
            Named(N_("Koz"), new Panel { Suit("Spades") }.Tall(Card("Spades", Ace).Height)),
            Named(N_("Yerde"), Fan(Card("Hearts", King), Card("Spades", 6))),
            Named(N_("Oynayabilecekleriniz"), Fan(
                Barred("Diamonds", Ace), Barred("Spades", 3), Card("Spades", 10), Card("Spades", Queen)))),
        5 => Side(
            Score(N_("İhale 8, alınan 9"), tricks: 9, "+9", Theme.PositiveFace),
            Score(N_("İhale 8, alınan 7"), tricks: 7, "−8", Theme.NegativeFace)),
        6 => Side(Art.Picture("Store-Chips4"), Art.Picture("Money-Pot").Sized(170), Art.Picture("Money-Pot-Broken").Sized(170)),
        _ => null,
    };

    /// <summary>
    /// Range takes a start and a count, so 6 and 6 give the bids 6 to 11, between the pass token
    /// and the last one: eight tokens in all.
    /// </summary>
    private static Row Bids()
    {
        const int Lowest = 6, Choices = 6;
        return new(Theme.GapSmall)
        {
            Token(new Caption(N_("PAS"), Theme.ButtonText), Theme.NegativeFace),
            Enumerable.Range(Lowest, Choices).Select(bid => Token(new(Theme.ButtonText) { Text = $"{bid}" }, Theme.AccentFace)),
            Token(new Caption(N_("ÇİZ"), Theme.ButtonTextOnBrass), Theme.BrassFace),
        };
    }

    /// <summary>
    /// The score is ready-made text and is not worked out from the tricks. The two must be kept in
    /// step by hand: nine card backs go with +9, and seven against a bid of 8 go with −8.
    /// </summary>
    private static Column Score(Phrase outcome, int tricks, string score, Sprite face) => new(Theme.GapSmall, Align.Center)
    {
        new Row(Theme.Gap)
        {
            new Row(PileOverlap) { Enumerable.Range(0, tricks).Select(_ => Small(Art.Picture("Card-Back"))) },
            Token(new(Theme.ButtonText with { Size = 32 }) { Text = score }, face),
        },
        new Caption(outcome, Theme.NoteOnDark),
    };

    /// <summary>
    /// The minimum size keeps one-digit bids as large as their neighbours.
    /// </summary>
    private static Panel Token(Label text, Sprite face) => new Panel(face, Theme.Gap) { MinSize = new(64) }.Holding(text);

    private static Row Side(params ReadOnlySpan<Node> parts) => new Row(Theme.GapHuge).Holding(parts);

    private static Column Named(Phrase name, Node example) =>
        new(Theme.GapSmall, Align.Center) { example, new Caption(name, Theme.NoteOnDark) };

    private static Row Fan(params ReadOnlySpan<Node> cards) => new Row(Overlap).Holding(cards);

    private static Image Suit(string suit) => Art.Picture($"Suit-{suit}").Sized(58);

    private static Image Card(string suit, int rank) => Small(Art.Picture($"Card-{suit}-{rank}"));

    /// <summary>
    /// Marks a card that may not be played by tinting it 45% of the way from cream to dark felt.
    /// </summary>
    private static Image Barred(string suit, int rank) =>
        Card(suit, rank).With(card => card.Tint = Color.Lerp(Theme.Cream, Theme.FeltDeep, 0.45f));

    /// <summary>
    /// Scales from the picture's own measure, so one of 100 by 150 is drawn at 60 by 90 and keeps
    /// its shape.
    /// </summary>
    private static Image Small(Image card) => card.With(image => image.Size = image.Measure() * CardScale);
}
