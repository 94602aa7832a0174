using Vemba.Client.CardGame.Cards;
using Vemba.Client.Control.Models;

namespace Vemba.Client.CardGame.Table;

/// <summary>The middle of the table: the cards of the trick, their flights in, and their sweep to the winner.</summary>
public sealed class TrickView : Node
{
    public const float SweepDelay = 0.7f;

    private const float CardScale = 0.8f;

    // Smaller faces in a larger middle: the four cards lie apart, and none hides another's index.
    private const float FaceScale = 0.72f;

    private const float CenterCardRotationRandomize = 20;
    private const float HalfTurn = 180;
    private const float FlightSeconds = 0.3f;
    private const float TossSeconds = 0.2f;
    private const float TossTurnSeconds = 0.5f;
    private const float TossScale = 1.2f;
    private const float GatherSeconds = 0.2f;
    private const float GatherLag = 0.05f;

    private readonly List<CardView> _currentTurnCards = [];

    public TrickView() => IgnoresPointer = true;

    /// <summary>The trick in play order. Cards that are being swept no longer belong to it.</summary>
    public IReadOnlyList<Card> Cards => _currentTurnCards.ConvertAll(view => view.Card);

    /// <summary>Flies a card in from wherever it is on screen.</summary>
    public void Play(CardView card, IngamePlayerPosition from)
    {
        var (place, rotation) = PlaceOf(from);
        Take(card);
        if (from == IngamePlayerPosition.Bottom)
        {
            Toss(card, place);
            return;
        }

        card.MoveTo(place, FlightSeconds);
        card.ScaleTo(CardScale, FlightSeconds);
        card.RotateTo(rotation + HalfTurn + RandomTilt(), FlightSeconds);
    }

    /// <summary>Puts down a card that was played before the viewer came.</summary>
    public void Lay(CardView card, IngamePlayerPosition from)
    {
        var (place, rotation) = PlaceOf(from);
        card.Position = place;
        card.Rotation = rotation + RandomTilt();
        card.Scale = new(CardScale);
        card.Body.Scale = new(FaceScale);
        _currentTurnCards.Add(card);
        Add(card);
    }

    /// <summary>Leaves the trick in sight for a moment, then gathers it and sends it to the winner.</summary>
    public void Sweep(HandContainer winner)
    {
        foreach (var (index, card) in _currentTurnCards.Index())
        {
            var seconds = GatherSeconds + GatherLag * index;
            card.MoveTo(Vector2.Zero, seconds).Delayed(SweepDelay);
            card.RotateTo(-PlaceOf(winner.Side).Rotation, seconds).Delayed(SweepDelay)
                .Then(() => card.MoveTo(HandLayout.GetRelativePosition(this, winner), FlightSeconds).Then(card.Destroy));
        }

        _currentTurnCards.Clear();
    }

    /// <returns>Whether the card was in the trick.</returns>
    public bool Remove(Card card)
    {
        _currentTurnCards.Find(view => view.Card == card)?.Destroy();
        return _currentTurnCards.RemoveAll(view => view.Card == card) > 0;
    }

    /// <summary>Takes an unfinished trick off the table. One that is being swept flies on.</summary>
    public void Clear()
    {
        _currentTurnCards.ForEach(card => card.Destroy());
        _currentTurnCards.Clear();
    }

    private static (Vector2 Place, float Rotation) PlaceOf(IngamePlayerPosition position) => position switch
    {
        IngamePlayerPosition.Top => (new(10, 65), 180),
        IngamePlayerPosition.Left => (new(-65, 10), -90),
        IngamePlayerPosition.Right => (new(65, 0), 90),
        _ => (new(0, -65), 0),
    };

    private void Take(CardView card)
    {
        card.KillTweens();
        card.Body.KillTweens();
        card.Interactable = false;
        card.Clicked = false;
        card.IsOffered = false;
        card.SetDisabled(false);

        // The flight starts where the card is seen, which for a raised or dragged one is not its place in the hand.
        card.LocalPosition = card.Parent!.PositionOf(card.Body);
        card.Body.Position = Vector2.Zero;
        card.Body.ScaleTo(FaceScale, FlightSeconds);
        AddInPlace(card);
        _currentTurnCards.Add(card);
    }

    /// <summary>The own card is thrown up over the middle, turns, and drops back to its place.</summary>
    private void Toss(CardView card, Vector2 place)
    {
        card.MoveTo(-place / 2, TossSeconds);
        card.RotateTo(HalfTurn + RandomAngle(CenterCardRotationRandomize / 2, CenterCardRotationRandomize), TossTurnSeconds);
        card.ScaleTo(TossScale, TossSeconds).Then(() =>
        {
            card.MoveTo(place, TossSeconds);
            card.ScaleTo(CardScale, TossSeconds);
        });
    }

    private float RandomTilt() => RandomAngle(-CenterCardRotationRandomize, CenterCardRotationRandomize);

    private float RandomAngle(float least, float most) => float.Lerp(least, most, Stage!.Random.NextSingle());
}
