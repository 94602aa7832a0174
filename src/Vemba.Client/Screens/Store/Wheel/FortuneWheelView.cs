/*
 * Lays out the wheel screen and offers its animations as short methods for the mediator to call in
 * order. The prize panel starts hidden, one PanelHeight below the bottom edge, and slides between
 * there and 0. The panel and the extra-spin dialog are made active before they come in and
 * inactive only once their way out has ended, or the animation would not be seen.
 */
namespace Vemba.Client.Screens.Store.Wheel;

/// <summary>The fortune wheel in its ring of lamps, with the prize panel that rises from below and the offer of an extra spin.</summary>
public sealed class FortuneWheelView : View, IKeyedScreen
{
    private const int LampCount = 20;
    private const float LampDistance = 259.5f;
    private const float LampSeconds = 0.1f;
    private const float PanelHeight = 170;
    private const float SlideSeconds = 0.5f;
    private const int ChipsFlown = 30;

    private readonly CoinFlight _flight = new(End: new(-410, 625), Seconds: 1, FadeSeconds: 0.4f);

    public Button CloseButton { get; } = Buttons.Icon("Icon-Close", face: Theme.NegativeFace);

    /// <summary>With its hint; it bobs until the wheel is first touched.</summary>
    public Column Arrow { get; } = new(Theme.GapSmall, Align.Start);

    public FortuneWheelWheelView Wheel { get; } = new();

    public Image Pointer { get; } = Art.Picture("Wheel-Pointer");

    public Image[] Lights { get; } = [.. Enumerable.Range(0, LampCount).Select(Lamp)];

    public Node RewardContainer { get; } = new();

    public Label DailyBonusText { get; } = new(Theme.Title);

    public Label WheelBonusText { get; } = new(Theme.Title);

    public Label TotalBonusText { get; } = new(Theme.Display);

    public TextButton CollectButton { get; } = Buttons.Brass(N_("BONUSU AL")).Large();

    public Image Chip { get; } = Art.Picture("Money-Chip").Sized(64);

    public Dialog ExtraRollContainer { get; } = new Dialog(620, new Caption(N_("Extra Çevirme"), Theme.Title)).Hidden();

    public TextButton YesButton { get; } = Buttons.Positive(N_("Evet"), "Icon-Video");

    public TextButton NoButton { get; } = Buttons.Negative(N_("Hayır"));

    /// <summary>
    /// While the extra-spin dialog is up, dismissing the screen counts as a No. The mediator closes
    /// the wheel for either button.
    /// </summary>
    public Button? DismissButton => ExtraRollContainer.Active ? NoButton : CloseButton;

    public void InitAnimations()
    {
        this.FadeIn(Effects.QuickFadeSeconds);
        // The bob is measured from the place that Build gave the arrow, so this has to run after
        // the tree is built.
        Arrow.MoveTo(Arrow.Position + new Vector2(Theme.Gap, -Theme.GapHuge), 1).Eased(Ease.InOutSine).Loop(yoyo: true);
        // Twenty lamps light one after another and then go out in the same order: 40 fades of 0.1
        // seconds, or 4 seconds a round. The parent is there only once Build has put the panel
        // into the tree.
        RewardContainer.Parent!.Sequence([.. FadeLights(1), .. FadeLights(0)]).Loop();

        IEnumerable<Tween> FadeLights(float alpha) => Lights.Select(light => light.FadeTo(alpha, LampSeconds));
    }

    public void CloseAnimation(Action callback) => this.FadeOut(callback, Effects.QuickFadeSeconds);

    public void HideArrow()
    {
        // The bob loops without an end of its own, so it is killed before the arrow is hidden.
        Arrow.KillTweens();
        Arrow.Active = false;
    }

    public void ShowRewardContainer()
    {
        RewardContainer.Active = true;
        RewardContainer.MoveYTo(0, SlideSeconds).Eased(Ease.OutBack);
    }

    /// <summary>
    /// Ends at the same offset that Build starts from, so that ShowRewardContainer can slide the
    /// panel in again after an extra spin.
    /// </summary>
    public void HideRewardContainer() =>
        RewardContainer.MoveYTo(-PanelHeight, SlideSeconds).Eased(Ease.InBack).Then(() => RewardContainer.Active = false);

    /// <summary>
    /// What Launch returns sets the delay, so the callback waits for the chips to land; the
    /// mediator uses it to hold back the extra-spin offer.
    /// </summary>
    public void GiveReward(Action callback) => After(_flight.Launch(Chip, ChipsFlown), callback);

    public void ShowExtraRoll()
    {
        ExtraRollContainer.Active = true;
        ExtraRollContainer.FadeIn(Effects.QuickFadeSeconds);
    }

    public void HideExtraRoll() => ExtraRollContainer.FadeOut(() => ExtraRollContainer.Active = false, Effects.QuickFadeSeconds);

    /// <summary>
    /// Children are listed from back to front: the rim and the lamps follow the wheel so that they
    /// lie over its edge, and the dialog comes last. Offsets count upwards, so the stand at -270 is
    /// below the middle and the pointer at 262 above it.
    /// </summary>
    protected override Node Build() => new Backdrop
    {
        Art.Picture("Game-Background").With(felt => felt.Fit = ImageFit.Cover).Fill(),
        new Box(Theme.Scrim).Fill(),
        new Node
        {
            Art.Picture("Effect-Glow").Sized(1000).With(glow => glow.Tint = Theme.Brass.WithAlpha(0.55f)),
            Art.Picture("Effect-Rays").Sized(1100),
            Art.Picture("Wheel-Stand").At(0, -270),
            Art.Picture("Store-Chips6").Wide(250).At(-340, -190),
            Art.Picture("Store-Chips5").Wide(240).At(340, -190),
            Plinth().At(0, -368),
            Wheel,
            Art.Picture("Wheel-Rim"),
            Lights,
            Pointer.At(0, 262),
            Arrow.Holding(
                new Caption(N_("Çarkı tutup çevirin!"), Theme.LeadOnDark),
                Art.Picture("Wheel-Arrow")).At(Anchor.Center.WithPivot(0, 0.5f), 280, 170),
        }.At(0, 56),
        RewardContainer.Sized(1000, PanelHeight).At(Anchor.Bottom, y: -PanelHeight).Hidden().Holding(
            new Row(Theme.GapLarge)
            {
                Amount(N_("GÜNLÜK BONUS"), DailyBonusText),
                Sign("+"),
                Amount(N_("ÇARK BONUSU"), WheelBonusText),
                Sign("="),
                TotalBonusText.Inset(new(Left: Chip.Width)).Growing(),
                CollectButton,
            }.On(Theme.Wood, Insets.Symmetric(Theme.GapLarge, 0)).Fill(Insets.Symmetric(0, Theme.Gap)),
            Chip.At(18, 0)),
        CloseButton.At(Anchor.TopRight, -Theme.GapLarge, -Theme.GapLarge),
        ExtraRollContainer.Holding(
            Art.Picture("Wheel-Button").Sized(128),
            new Caption(N_("Ücretsiz tekrar çevirmek ister misiniz?"), Theme.Lead, Align.Center) { Wrap = true },
            Buttons.Bar(YesButton, NoButton)),
    };

    /// <summary>The board that the wheel stands on, which carries its name.</summary>
    private static Row Plinth() => new Row(Theme.GapLarge, justify: Align.Center)
    {
        Art.Picture("Brand-Tulip").Sized(44),
        new Caption(N_("Çevir Kazan"), Theme.Display),
        Art.Picture("Brand-Tulip").Sized(44),
    }.On(Theme.Sign).Sized(520, 96);

    /// <summary>
    /// The figure label is only placed here; it remains a property of the view, and the mediator
    /// writes its text later.
    /// </summary>
    private static Column Amount(Phrase name, Label figure) =>
        new Column(Theme.GapTiny, Align.Center) { new Caption(name, Theme.NoteOnDark), figure }.On(Theme.Plaque, Theme.Gap - 2).Wide(168);

    private static Label Sign(string sign) => new Label(Theme.Title, Align.Center) { Text = sign }.Wide(20);

    /// <summary>
    /// Places the lamps clockwise from the top, shifted by half a step so that none sits behind the
    /// pointer. Lamp 0 is at 9 degrees, about (40.6, 256.3), and lamp 19 mirrors it at (-40.6,
    /// 256.3). They start transparent because InitAnimations begins by fading them in.
    /// </summary>
    private static Image Lamp(int number)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (number + 0.5f) / LampCount);
        return Art.Picture("Wheel-Lamp").At(LampDistance * sin, LampDistance * cos).With(lamp => lamp.Alpha = 0);
    }
}
