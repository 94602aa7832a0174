/*
 * Builds a radio panel that folds by changing the height of its container, while the parts inside
 * keep their places. Its mediator connects the button to FoldOrUnfold and the switch and slider to
 * the player, and colours the icon through ShowPlaying. The salon sets Container's position from
 * outside.
 */
using Vemba.Client.Frame.Utilities;

namespace Vemba.Client.Screens.Lobby.Radio;

/// <summary>A small panel at the top edge of a salon or a table. Folded, it is only its button.</summary>
public sealed class RadioView : View
{
    public const float PanelWidth = 132;

    private const float FoldedHeight = 77;
    private const float UnfoldedHeight = 215;
    private const float FoldSeconds = 0.25f;
    private const float TopMargin = 12;
    private const float FirstVolume = 0.5f;

    private readonly Image _icon = Art.Icon("Icon-Radio", 28);

    public static Vector2 PlaceInSalon => new(-500, -5);

    public static Vector2 PlaceAtTable => new(-290, 0);

    public Node Container { get; } = new Node().At(Anchor.TopRight.WithPivot(0.75f, 1)).Sized(PanelWidth, FoldedHeight);

    public Button Button { get; } = new(Theme.WoodFace);

    public Slider Slider { get; } = Fields.Slider().With(slider => slider.Value = FirstVolume);

    public UISwitcher Switcher { get; } = new() { Checked = false };

    /// <summary>
    /// The target follows from the present height: exactly 77 unfolds to 215, and anything above it
    /// folds. A click halfway through unfolding, at 150 say, therefore turns the panel back to 77.
    /// The running tween is killed first, so that two do not pull at the same height.
    /// </summary>
    public void FoldOrUnfold()
    {
        Container.KillTweens();
        Container.ResizeTo(new(PanelWidth, Container.Height > FoldedHeight ? FoldedHeight : UnfoldedHeight), FoldSeconds);
    }

    public void ShowPlaying(bool isPlaying) => _icon.Tint = isPlaying ? Theme.Mint : Theme.Cream;

    /// <summary>
    /// The insets take 77 less ControlHeight from the container, so at the folded height of 77 just
    /// the button's ControlHeight is left. The switch and slider start below that line, where the
    /// clipping panel hides them until it grows.
    /// </summary>
    protected override Node Build() => Container.OnLayer(Layers.Radio).Holding(new Node
    {
        new Panel(Theme.Sign) { BlocksPointer = true, ClipsChildren = true }.Fill().Holding(
            new Column(Theme.GapSmall) { Switcher, Art.Icon("Icon-Volume", 26, Theme.Brass), Slider }
                .At(Anchor.TopEdge, y: -Theme.ControlHeight - Theme.GapSmall)
                .Inset(Insets.Symmetric(Theme.GapSmall + 2, 0))),
        Button
            .Holding(new Row(Theme.GapSmall) { _icon, new Caption(N_("Radyo"), Theme.ButtonText) }.At(0, 1))
            .At(Anchor.TopEdge)
            .Tall(Theme.ControlHeight),
    }.Fill(new(Top: TopMargin, Bottom: FoldedHeight - TopMargin - Theme.ControlHeight)));
}
