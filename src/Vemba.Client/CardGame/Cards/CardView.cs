using Vemba.Engine.Input;

namespace Vemba.Client.CardGame.Cards;

/// <summary>What the pointer has done to a card.</summary>
public enum CardViewPointerEventType
{
    Down,
    Up,
    Enter,
    Exit,
}

/// <summary>
/// One card on the table. Only its <see cref="Body"/> rises or is dragged: the node keeps its place in the hand and still takes the
/// pointer there, so a card cannot slip from under the pointer that raised it.
/// </summary>
public sealed class CardView : Node, IPointerHandler, IDragHandler
{
    /// <summary>A click that strays by fewer units than this is still a click.</summary>
    private const float DragSlack = 16;

    private readonly Image _shadowImage = new(Theme.PlayingCardShadow);

    public CardView(Card card)
    {
        Card = card;
        Size = Theme.CardSize;
        BlocksPointer = true;
        Interactable = false;
        Add(Body.Fill().Holding(_shadowImage.Fill(), CardImage.Fill(), DisabledImage.Fill()));
        UpdateCardViewVisual();
    }

    /// <summary>Raised while the card is interactable; a press and its release only while it is not disabled either.</summary>
    public event Action<CardViewPointerEventType>? OnPointerSignal;

    public event Action? Tapped;

    public event Action? Dragged;

    public Card Card { get; }
    public Node Body { get; } = new() { BlocksPointer = true };

    /// <summary>The card is selected.</summary>
    public bool Clicked { get; set; }

    public bool IsHovered { get; private set; }

    /// <summary>A dragged card is drawn over all the others.</summary>
    public bool IsDragged
    {
        get => Body.SortingOrder is not null;
        private set => Body.SortingOrder = value ? Layers.DraggedCard : null;
    }

    /// <summary>How far the pointer has moved since it was pressed, in the units of the card's container.</summary>
    public Vector2 Travel { get; private set; }

    public bool HasShadow
    {
        get => _shadowImage.Active;
        set => _shadowImage.Active = value;
    }

    /// <summary>The card glows: the player may play it now.</summary>
    public bool IsOffered
    {
        get => _shadowImage.Sprite == Theme.PlayingCardGlow;
        set => _shadowImage.Sprite = value ? Theme.PlayingCardGlow : Theme.PlayingCardShadow;
    }

    public Cursor Cursor => IsOffered ? Cursor.Hand : Cursor.Arrow;

    private Image CardImage { get; } = new();
    private Box DisabledImage { get; } = new Box(Theme.CardVeil, Theme.CardRadius).Hidden();

    public bool IsDisabled() => DisabledImage.Active;

    public void SetDisabled(bool status) => DisabledImage.Active = status;

    public void OnPointer(PointerAction action, PointerEvent pointer)
    {
        if (action is PointerAction.Enter or PointerAction.Exit)
            IsHovered = action == PointerAction.Enter;
        if (action == PointerAction.Up)
            IsDragged = false;

        Track(pointer);
        if (!IsInteractable)
            return;

        if (action == PointerAction.Click)
            Tapped?.Invoke();
        else if (action is PointerAction.Enter or PointerAction.Exit)
            OnPointerSignal?.Invoke(action == PointerAction.Enter ? CardViewPointerEventType.Enter : CardViewPointerEventType.Exit);
        else if (!IsDisabled())
            OnPointerSignal?.Invoke(action == PointerAction.Down ? CardViewPointerEventType.Down : CardViewPointerEventType.Up);
    }

    public bool BeginDrag(PointerEvent pointer)
    {
        Track(pointer);
        IsDragged = Dragged is not null && !IsDisabled() && Travel.Length() >= DragSlack;
        return IsDragged;
    }

    public void Drag(PointerEvent pointer)
    {
        Track(pointer);
        if (IsInteractable)
            Dragged?.Invoke();
    }

    public void EndDrag(PointerEvent pointer)
    {
        // A card that was greyed while it was held has had no release, and must still fall back into its hand.
        if (IsInteractable)
            OnPointerSignal?.Invoke(CardViewPointerEventType.Exit);
    }

    private void UpdateCardViewVisual()
    {
        Name = $"{Card.Suit}_{Card.Rank}";
        CardImage.Sprite = CardArt.Of(Card);
    }

    private void Track(PointerEvent pointer) => Travel = Parent!.FromScreen(pointer.Position) - Parent.FromScreen(pointer.PressedAt);
}
