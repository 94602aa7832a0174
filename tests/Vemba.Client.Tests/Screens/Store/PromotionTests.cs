/*
 * Checks when a promotion offer appears, what each way of closing it tells the server and whether
 * the page opens. Settings are changed before the game is built on the world, then an offer is
 * pushed in as a server message.
 */
using Vemba.Client.Screens.Store.Promotion;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Screens.Store;

public sealed class PromotionTests
{
    private const string Page = "https://example.org/game";

    [Theory]
    [InlineData(true, true, Page, true, Page)]
    [InlineData(true, false, Page, true, Page)]
    [InlineData(false, true, Page, false, null)]
    [InlineData(false, false, Page, null, null)]
    public void The_server_hears_of_a_yes_or_a_never(bool accepts, bool neverAgain, string page, bool? sent, string? opened)
    {
        using var world = new TestWorld();
        world.Settings = world.Settings with { PromotedPage = page };
        using var game = new GameDriver(world).LogIn();
        // A message with t = 2 must not show an offer; the one view found below comes from t = 1.
        game.Receive("$RP", new() { { "t", 2 } });
        game.Receive("$RP", new() { { "t", 1 } });
        var offer = Assert.Single(game.All<PromotionView>());

        offer.DontShowToggle.IsOn = neverAgain;
        game.Click(accepts ? offer.AcceptButton : offer.BackButton);
        game.Step();

        Assert.True(offer.IsDestroyed);
        // No request gives null, and a second one would make SingleOrDefault throw. A plain no
        // stays silent, while a no with the toggle on sends false.
        Assert.Equal(sent, world.Wire.Requests("$RP").SingleOrDefault()?.GetBool("accept"));
        Assert.Equal(opened, world.Browser.Opened.SingleOrDefault());
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    public void An_offer_without_a_page_to_open_is_not_shown(string page)
    {
        using var world = new TestWorld();
        world.Settings = world.Settings with { PromotedPage = page };
        using var game = new GameDriver(world).LogIn();
        game.Receive("$RP", new() { { "t", 1 } });

        Assert.Null(game.Find<PromotionView>());
        Assert.Empty(world.Wire.Requests("$RP"));
    }
}
