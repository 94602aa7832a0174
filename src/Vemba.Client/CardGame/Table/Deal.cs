using Vemba.Client.CardGame.Cards;
using Vemba.Client.Control.Models;
using Vemba.Client.Frame.Audio;

namespace Vemba.Client.CardGame.Table;

/// <summary>Shows the deal. It runs on its own timers, beside the action queue.</summary>
internal sealed class Deal(IngameView view, IIngameModel seats, PlayAudioSignal playAudio)
{
    private const float LeadInSeconds = 0.8f;
    private const float CardThickness = 0.25f;
    private const int LeastSoundRepeats = 2;

    private readonly List<Job> _timers = [];
    private Action? _dealt;

    /// <summary>Deals after a short pause, in place of any deal under way.</summary>
    public void Start(int seatCount, Action begun, Action dealt)
    {
        Cancel();
        _dealt = dealt;
        _timers.Add(view.After(LeadInSeconds, () =>
        {
            begun();
            DealCards(DealPlan.For(seatCount));
        }));
    }

    /// <summary>Skips to the end of a deal under way.</summary>
    public void Finish()
    {
        var dealt = _dealt;
        Cancel();
        dealt?.Invoke();
    }

    public void Cancel()
    {
        _timers.ForEach(timer => timer.Kill());
        _timers.Clear();
        _dealt = null;
        view.Dealer.DestroyChildren();
    }

    private void DealCards(DealPlan plan)
    {
        // From the bottom of the pile up. Only the lowest card casts a shadow: fifty-two of them would be black.
        foreach (var (n, (seat, delay)) in plan.Flights.Index().Reverse())
        {
            var card = new CardView(Card.FaceDown) { Position = new(-CardThickness * n), HasShadow = n == plan.Flights.Count - 1 };
            var hand = view.HandAt(seats.GetPosition(seats.CalculateSlot(seat))) ?? view.BottomCardContainer;
            view.Dealer.Add(card);
            card.MoveTo(HandLayout.GetRelativePosition(view.Dealer, hand), DealPlan.FlightSeconds).Delayed(delay).Then(card.Destroy);
        }

        var clip = VembaSounds.Instance.CardDeal;
        var repeats = Math.Max(LeastSoundRepeats, (int)(plan.Seconds / clip.Seconds) - 1);
        playAudio.Dispatch(clip);
        _timers.Add(view.Run(new DelayedCall(clip.Seconds, () => playAudio.Dispatch(clip), repeats)));
        _timers.Add(view.After(plan.Seconds, Finish));
    }
}
