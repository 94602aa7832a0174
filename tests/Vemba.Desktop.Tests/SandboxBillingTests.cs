/*
 * Buys a chip pack as a gift through the sandbox's purchase sheet, with a second player logged in
 * as the receiver.
 */
using Vemba.Client.Frame.ViewManagement;
using Vemba.Client.Screens.Store.Purchase;
using Vemba.Client.Server.Users;
using Vemba.Desktop.Sandbox;

namespace Vemba.Desktop.Tests;

[Collection(nameof(SOManager))]
public sealed class SandboxBillingTests
{
    [Fact]
    public void The_purchase_sheet_names_a_gifts_receiver_and_the_gift_reaches_them()
    {
        using var world = new TestWorld { RealBilling = new SandboxBilling() };
        using var game = new GameDriver(world).LogIn();
        var friend = game.LogInPeer();
        var chips = UserHelper.Points(friend.MySelf);

        game.Lobby();
        // The receiver is set before the purchase view is created, and the sheet must then show
        // the name given here.
        SOManager.setPurchhase(friend.MySelf!.Name, "Ayşe", SOManager.KelvarinPurchaseTab.Chip);
        game.Get<IViewManagerService>().Create<PurchaseView>();
        game.Click(game.Pack("product1").BuyButton);
        var sheet = game.WaitFor<TestPurchaseSheet>();
        Assert.Equal("Ayşe için hediye", sheet.ReceiverText.Text);
        Assert.True(game.PointOn(sheet.ReceiverText) is not null);

        game.Click("Onayla");
        game.Advance(1);
        // The points compared are the friend's, so chips credited to the buyer would not pass.
        Assert.True(UserHelper.Points(friend.MySelf) > chips);
    }
}
