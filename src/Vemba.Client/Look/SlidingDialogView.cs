/*
 * Fades the whole view while its frame slides along Y over the same time; the action given to
 * AnimateOut waits on the fade, not the slide.
 */
namespace Vemba.Client.Look;

/// <summary>A list screen whose sheet springs up from below, and which a click beside the sheet closes too.</summary>
public abstract class SlidingDialogView : View, IKeyedScreen
{
    private const float HiddenY = -400;

    /// <summary>
    /// Overlay and CloseButton already exist here, as property initializers run before the
    /// constructor's body.
    /// </summary>
    protected SlidingDialogView(Phrase title, float width, float height) =>
        Sheet = new Dialog(width, new Caption(title, Theme.Title), CloseButton, height).Over(Overlay);

    public Node Container => Sheet.Frame;
    public Button Overlay { get; } = Buttons.Overlay();
    public Button CloseButton { get; } = Buttons.Close();

    public Button? DismissButton => CloseButton;

    protected Dialog Sheet { get; }

    public void AnimateIn()
    {
        this.FadeIn();
        Container.Y = HiddenY;
        Container.MoveYTo(0, Effects.FadeSeconds).Eased(Ease.OutBack);
    }

    public void AnimateOut(Action then)
    {
        this.FadeOut(then);
        // Ends a rise still under way, which would compete with the descent for the frame's Y.
        Container.KillTweens();
        Container.MoveYTo(HiddenY, Effects.FadeSeconds).Eased(Ease.OutBack);
    }
}
