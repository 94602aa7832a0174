/*
 * Shows the trump's sign on a tile that is active only while a suit is set. SetKoz swaps the sign
 * and may fly it in from another node, and a click lets a label rise from the tile. The sign moves
 * relative to _iconHome, so position zero is its place of rest.
 */
using Vemba.Client.CardGame.Cards;

namespace Vemba.Client.CardGame.Table;

/// <summary>The trump's sign on its tile beside the trick.</summary>
public sealed class TrumpView : Button
{
    private const float IconSize = 48;
    private const float FlightSeconds = 2;
    private const float FlightScale = 2;
    /// <summary>
    /// Two full turns, so the sign lands facing the way it started.
    /// </summary>
    private const float FlightTurns = 720;
    private const float LabelRise = 75;
    private const float RiseSeconds = 0.8f;
    private const float FadeSeconds = 0.2f;

    private readonly Image _icon = new Image().Sized(IconSize);
    private readonly Node _iconHome = new Node().Sized(IconSize);

    public TrumpView()
        : base(Theme.Popover)
    {
        Active = false;
        ShowsState = false;
        Add(new Row(Theme.GapSmall) { new Caption(N_("KOZ"), Theme.Strong), _iconHome.Holding(_icon) });
        Add(SelectedSuitIndicator.Float(Anchor.Center));
    }

    public CardSuit Suit { get; private set; }

    private Panel SelectedSuitIndicator { get; } = new Panel(Theme.WoodFace, Insets.Symmetric(Theme.Gap, Theme.GapSmall))
    {
        new Caption(N_("KOZ"), Theme.ButtonText),
    }.With(label => label.Alpha = 0);

    /// <param name="from">Where the sign spins in from; without it the sign just appears.</param>
    public void SetKoz(CardSuit suit, Node? from = null)
    {
        // Ends a flight still under way, leaving the sign at rest and at full size. Without from,
        // nothing below would restore either.
        _icon.CompleteTweens();
        Suit = suit;
        Active = suit != CardSuit.None;
        _icon.Sprite = CardArt.Of(suit);
        // A finished flight leaves this at 720, from where the next one would have no turn to
        // make.
        _icon.Flip = 0;
        if (from is null)
            return;

        _icon.Position = HandLayout.GetRelativePosition(_iconHome, from);
        _icon.Scale = new(FlightScale);
        _icon.MoveTo(Vector2.Zero, FlightSeconds);
        _icon.FlipTo(FlightTurns, FlightSeconds);
        _icon.ScaleTo(1, FlightSeconds);
    }

    /// <summary>Lets the word for trump rise from the tile, which takes no further click until it has gone.</summary>
    public void OnSelectedSuitContainerClicked()
    {
        Interactable = false;
        // The last rise left the label 75 up and transparent.
        SelectedSuitIndicator.Y = 0;
        SelectedSuitIndicator.Alpha = 1;
        // Starts after 0.8 - 0.2 = 0.6 s, so the fade and the rise end together.
        SelectedSuitIndicator.FadeTo(0, FadeSeconds).Delayed(RiseSeconds - FadeSeconds);
        SelectedSuitIndicator.MoveYTo(LabelRise, RiseSeconds).Then(() => Interactable = true);
    }
}
