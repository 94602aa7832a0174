using Vemba.Client.Screens.Lobby.Home;

namespace Vemba.Client.Control.Login;

/// <summary>The coffee house at dusk, with the logo in its window and the three ways to sign in on the table.</summary>
public sealed class LoginView : View
{
    private const float ButtonsStartY = -600;
    private const float EntrySeconds = 0.5f;
    private const float EntryDelaySeconds = 0.2f;

    private readonly CoffeeHouse _scenery = new();

    public Image Logo { get; } = Art.Picture("Brand-Logo");
    public Column ButtonContainer { get; } = new(Theme.Gap);
    public TextButton GuestLoginButton { get; } = Buttons.Brass(N_("Misafir Giriş"), "Icon-Cards").Large();
    public TextButton KelvarinLoginButton { get; } = Buttons.Wood(N_("Kelvarin Giriş"), "Icon-Key");
    public TextButton FacebookLoginButton { get; } = Buttons.Wood(N_("Facebook Giriş"), "Icon-Link");

    /// <summary>The logo rises from where the splash screen left it, and the buttons come up from below.</summary>
    public void InitAnimation()
    {
        _scenery.FadeIn();
        Enter(Logo, fromY: 0);
        Enter(ButtonContainer, ButtonsStartY);
        this.After(EntryDelaySeconds + EntrySeconds, () => _scenery.Add(new LobbyPreload()));
    }

    protected override Node Build() => new Node
    {
        _scenery,
        Logo.At(0, 150),
        ButtonContainer.Wide(560).At(0, -292).Holding(
            GuestLoginButton,
            new Row(Theme.Gap) { KelvarinLoginButton.Growing(), FacebookLoginButton.Growing() }),
    }.Fill();

    private static void Enter(Node node, float fromY)
    {
        var restY = node.Y;
        node.Position = new(0, fromY);
        node.MoveYTo(restY, EntrySeconds).Eased(Ease.OutBack).Delayed(EntryDelaySeconds);
    }
}
