using Vemba.Client.CardGame.Cards;

namespace Vemba.Client.CardGame.Table;

/// <summary>When each card of a deal leaves the pile: six to each seat, then seven.</summary>
/// <param name="Flights">From the top of the pile down. The seat counts from 1 for the one after the viewer's.</param>
/// <param name="Seconds">When the own hand is shown.</param>
public sealed record DealPlan(IReadOnlyList<(int Seat, float Delay)> Flights, float Seconds)
{
    public const float FlightSeconds = 0.2f;

    private const float SeatPause = 0.1f;
    private const float CardPause = 0.05f;

    /// <param name="seats">As the server gives it; one deck serves no more than four.</param>
    public static DealPlan For(int seats)
    {
        seats = Math.Clamp(seats, 1, Card.InDeck / Card.PerSuit);
        List<(int, float)> flights = [];
        var start = 0f;
        foreach (var cards in (ReadOnlySpan<int>)[6, 7])
        {
            for (var seat = 1; seat <= seats; seat++)
            {
                for (var card = 0; card < cards; card++)
                    flights.Add((seat, start + FlightSeconds * (seat - 1) + SeatPause * seat + CardPause * card));
            }

            start += (FlightSeconds + SeatPause) * seats + CardPause * cards;
        }

        return new(flights, start + FlightSeconds);
    }
}
