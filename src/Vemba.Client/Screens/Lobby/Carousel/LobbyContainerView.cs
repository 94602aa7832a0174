using Vemba.Engine.Input;

namespace Vemba.Client.Screens.Lobby.Carousel;

/// <summary>
/// The ring of salon cards, turned by a sideways drag or the wheel. Every card follows one number, the ring's shift,
/// so a turn can be caught or hurried on at any moment without a jump.
/// </summary>
public sealed class LobbyContainerView : Node, IDragHandler, IWheelHandler
{
    private const float AnimationDuration = 0.5f;
    private const float PixelsThatDisable = 20;
    private const float PixelsThatTurn = 50;
    private const float ScreenShareOfOneTurn = 0.25f;
    private const float DisabledAfterRelease = 0.2f;
    private const float MostCardsBehindTheWheel = 2;

    private readonly List<LobbyItemView> _cards = [];
    private readonly WheelStepper _wheel = new();
    private float _shift;
    private float? _grabbedShift;
    private DelayedCall? _enabling;

    public LobbyContainerView()
    {
        Height = LobbyItemView.CardHeight + RingLayout.Lift;
        BlocksPointer = true;
        Add(Disabler);
    }

    /// <summary>Keeps the pointer off the cards during a drag and just after it.</summary>
    public Node Disabler { get; } = new Node { BlocksPointer = true }.Fill().Hidden();

    /// <summary>-1 until there is a card.</summary>
    public int ActiveIndex { get; set; } = -1;

    /// <summary>In the order in which they were added.</summary>
    public IReadOnlyList<LobbyItemView> Cards => _cards;

    public LobbyItemView? GetActive() => ActiveIndex < 0 ? null : GetSibling(ActiveIndex);

    public LobbyItemView GetSibling(int index) => _cards[GetSiblingIndex(index)];

    public int GetSiblingIndex(int index) => RingLayout.Wrap(index, _cards.Count);

    /// <summary>Appends the cards. The first ones ever added decide where the ring opens.</summary>
    public void AddCards(IEnumerable<LobbyItemView> cards)
    {
        foreach (var card in cards)
        {
            _cards.Add(card);
            Add(card.At(Anchor.Bottom));

            // A card beyond the window's edge must be ready when a turn brings it in.
            Add(Art.Preload(card.Picture));
        }

        Disabler.BringToFront();
        if (ActiveIndex < 0 && _cards.Count > 0)
            ActiveIndex = RingLayout.FirstChoice(_cards.Select(card => card.VO.UserCount));
        Shift(_shift);
    }

    /// <summary>Brings the ring to rest around the active card, at once when forced.</summary>
    public void Sort(bool force)
    {
        this.KillTweens();
        if (force)
            Shift(0);
        else
            this.Animate(_shift, 0, AnimationDuration, Shift);
    }

    /// <summary>Shows the ring that share of the way to a neighbour, and leaves the active card as it is.</summary>
    public void Preview(bool isLeft, float normalized) => Shift((_grabbedShift ?? 0) + (isLeft ? -normalized : normalized));

    public bool BeginDrag(PointerEvent pointer)
    {
        if (ActiveIndex < 0)
            return false;

        this.KillTweens();
        _enabling?.Kill();
        _grabbedShift = _shift;
        return true;
    }

    public void Drag(PointerEvent pointer)
    {
        var travel = MathF.Abs(pointer.Travel.X);
        Preview(pointer.Travel.X < 0, MathF.Min(travel / (ScreenShareOfOneTurn * Stage!.Size.X), 1));
        Disabler.Active |= travel >= PixelsThatDisable;
    }

    public void EndDrag(PointerEvent pointer)
    {
        _grabbedShift = null;
        Turn(MathF.Abs(pointer.Travel.X) < PixelsThatTurn ? 0 : -MathF.Sign(pointer.Travel.X));
        _enabling = After(DisabledAfterRelease, () => Disabler.Active = false);
    }

    public bool OnWheel(Vector2 notches)
    {
        if (ActiveIndex < 0 || _grabbedShift is not null)
            return false;

        var step = _wheel.Step(notches);
        if (step != 0 && _shift * step <= MostCardsBehindTheWheel)
            Turn(step);
        return true;
    }

    /// <summary>Makes a neighbour active and lets the cards glide on from where they are.</summary>
    private void Turn(int step)
    {
        ActiveIndex = GetSiblingIndex(ActiveIndex + step);
        Shift(_shift + step);
        Sort(force: false);
    }

    private void Shift(float shift)
    {
        _shift = shift;
        for (var i = 0; i < _cards.Count; i++)
        {
            var distance = RingLayout.Distance(i, ActiveIndex, _cards.Count, shift);
            _cards[i].Position = RingLayout.Place(distance);
            _cards[i].Scale = new(RingLayout.Scale(distance));
        }
    }
}
