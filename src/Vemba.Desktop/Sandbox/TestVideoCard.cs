/*
 * Shows a six-second imitation of a rewarded video and reports whether it was finished or skipped.
 * OnStart sets off the turning rays, the progress bar and the first dish, after which Serve
 * schedules each following one. The progress animation decides the end: when it completes, it
 * calls End with Finished, while the skip button calls End with Skipped. End fades the card out,
 * destroys it and then passes on the result.
 */
using System.Globalization;
using Vemba.Client.Look;
using Vemba.Client.Platform;
using Vemba.Engine.Animation;
using Vemba.Engine.Layout;
using Vemba.Engine.Scene;
using Vemba.Engine.Widgets;
using Vemba.Wiring.Mediation;
using static Vemba.Client.Frame.Localization.Phrase;

namespace Vemba.Desktop.Sandbox;

/// <summary>Plays in a rewarded video's place: a few seconds of the coffee house's menu, which can be skipped.</summary>
internal sealed class TestVideoCard(Action<RewardedAdResult> ended) : View, IKeyedScreen
{
    /// <summary>
    /// Sets the pace of the rays, the bar, the countdown and the dishes alike.
    /// </summary>
    private const float Seconds = 6;
    /// <summary>
    /// A dish grows in 0.45 seconds and shrinks in half that, 0.225; both must fit into its turn of
    /// 6 / 4 = 1.5 seconds.
    /// </summary>
    private const float PopSeconds = 0.45f;
    private const float ScreenWidth = 640;
    private const float ScreenHeight = 360;
    private const float BarHeight = 8;

    private readonly string[] _menu = ["Gift-Tea", "Gift-Simit", "Gift-Coffee", "Gift-Baklava"];
    private readonly Image _rays = Art.Picture("Effect-Rays").Sized(ScreenHeight - Theme.Gap);
    private readonly Node _tray = new();
    /// <summary>
    /// Starts with no width and is widened by ShowProgress, over the dark track of full width that
    /// Build puts before it.
    /// </summary>
    private readonly Box _progress = new Box(Theme.Brass).At(Anchor.BottomLeft).Sized(0, BarHeight);
    private readonly Label _secondsLeft = new(Theme.FigureOnDark, Align.Center);
    private readonly TextButton _skip = Buttons.Wood(N_("Atla"), "Icon-ChevronRight");

    public Button? DismissButton => _skip;

    protected override Node Build() => new Dialog(ScreenWidth + 68, new Caption(N_("Deneme Videosu"), Theme.Title))
    {
        new Box(Theme.FeltDeep) { ClipsChildren = true }.Tall(ScreenHeight).Holding(
            Art.Picture("Game-Background").With(felt => felt.Fit = ImageFit.Cover).Fill(),
            _rays,
            _tray,
            Art.Picture("Brand-Logo").Sized(140, 75).At(Anchor.TopLeft, Theme.GapSmall, -Theme.GapSmall),
            new Panel(Theme.Plaque) { _secondsLeft }.Sized(Theme.SmallControlHeight).At(Anchor.TopRight, -Theme.Gap, -Theme.Gap),
            new Box(Theme.WalnutDeep).At(Anchor.BottomLeft).Sized(ScreenWidth, BarHeight),
            _progress),
        new Row(Theme.GapLarge)
        {
            new Caption(N_("Bu bir denemedir, gerçek bir reklam değildir. Ödül için sonuna kadar izleyin."), Theme.Body) { Wrap = true }
                .Growing(),
            _skip,
        },
    }.OnTier(Layers.PlatformTier);

    protected override void OnStart()
    {
        _skip.Clicked += () => End(RewardedAdResult.Skipped);
        _rays.SpinTo(-90, Seconds).Eased(Ease.Linear);
        // Linear, so that the bar and the countdown keep step with real time.
        _progress.Animate(0, 1, Seconds, ShowProgress).Eased(Ease.Linear).Then(() => End(RewardedAdResult.Finished));
        // Sets the countdown to 6 at once, without relying on the animation's first step.
        ShowProgress(0);
        Serve(0);
        this.FadeIn(Effects.QuickFadeSeconds);
    }

    private void ShowProgress(float share)
    {
        _progress.Width = ScreenWidth * share;
        // Rounded up, so 0 appears only at the very end: a share of 0.5 shows 3, and 0.9 leaves
        // 0.6 seconds and shows 1.
        _secondsLeft.Text = MathF.Ceiling(Seconds * (1 - share)).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Brings in one dish and schedules the next, at 0, 1.5, 3 and 4.5 seconds. The course must be
    /// a valid index into the menu.
    /// </summary>
    private void Serve(int course)
    {
        var dish = Art.Picture(_menu[course]).Sized(200).With(picture => picture.Scale = Vector2.Zero);
        _tray.Add(dish);
        dish.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
        // The last dish has no successor and stays until the card goes.
        if (course + 1 == _menu.Length)
            return;

        After(Seconds / _menu.Length, () =>
        {
            // The old dish shrinks while the next one grows, and leaves the tray only when it has
            // shrunk to nothing.
            dish.ScaleTo(0, PopSeconds / 2).Then(dish.Destroy);
            Serve(course + 1);
        });
    }

    private void End(RewardedAdResult result) => this.FadeOut(
        () =>
        {
            // Destroyed before the result is passed on, since SandboxAdNetwork reports no video
            // ready until its card is destroyed, and the receiver may ask for another.
            Destroy();
            ended(result);
        },
        Effects.QuickFadeSeconds);
}
