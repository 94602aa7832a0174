/*
 * Shows the logo while the client connects, and tells the player when a lost connection is being
 * restored. SplashViewMediator drives it: InitAnimation starts the logo's rise, whose end calls
 * ShowWaiting to reveal the suits and loop their hops. SayReconnecting adds its line of text when
 * the mediator's delay runs out.
 */
namespace Vemba.Client.Frame.Splash;

/// <summary>The logo on the felt, over four suits that hop for as long as the connection takes.</summary>
public sealed class SplashView : View
{
    private const float LogoStartY = -500;
    private const float RiseSeconds = 0.5f;
    private const float SuitSize = 44;
    private const float SuitSpacing = 64;
    private const float HopHeight = 16;
    private const float HopSeconds = 0.2f;

    private readonly Node _waiting = new() { Alpha = 0 };
    private readonly Caption _reconnecting = new Caption(N_("Bağlantı koptu. Yeniden bağlanılıyor..."), Theme.LeadOnDark).Hidden();
    private readonly Image[] _suits = [.. new[] { "Suit-Spades", "Suit-Hearts", "Suit-Clubs", "Suit-Diamonds" }.Select(Art.Picture)];

    public Image Logo { get; } = Art.Picture("Brand-Logo");

    /// <summary>The splash screen has come back after a lost connection. Set by its creator.</summary>
    public bool AfterLostConnection { get; set; }

    public void SayReconnecting()
    {
        // The caption is built hidden, so it has to be active before its fade can be seen.
        _reconnecting.Active = true;
        _reconnecting.FadeIn();
    }

    public void InitAnimation()
    {
        Logo.Position = new(0, LogoStartY);
        Logo.MoveYTo(0, RiseSeconds).Eased(Ease.OutBack).Then(ShowWaiting);
    }

    protected override Node Build() => new Node
    {
        Art.Preload("Brand-CoffeeHouse"),
        Art.Picture("Effect-Glow").Sized(900).With(glow => glow.Tint = Theme.BrassLight.WithAlpha(0.22f)),
        Art.Picture("Effect-Rays").Sized(860).With(rays => rays.Alpha = 0.16f),
        _waiting.At(0, -215).Holding([.. _suits.Select((suit, i) => suit.Sized(SuitSize).At((i - 1.5f) * SuitSpacing, 0))]),
        _reconnecting.At(0, -275),
        Logo,
    }.Fill();

    private void ShowWaiting()
    {
        _waiting.FadeIn();
        this.Sequence(_suits.Select(Hop)).Loop();
    }

    /// <summary>
    /// The angle runs from 0 to pi in 0.4 seconds, so a suit peaks at 16 after 0.2 seconds and
    /// lands at 0 again; four hops in turn make a round of 1.6 seconds.
    /// </summary>
    private static Tween Hop(Image suit) => suit.Animate(0, MathF.PI, 2 * HopSeconds, angle => suit.Y = HopHeight * MathF.Sin(angle))
        .Eased(Ease.Linear);
}
