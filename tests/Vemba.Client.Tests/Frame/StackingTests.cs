/*
 * Checks which screen lies on top when several are open at once on two canvases. The single test
 * opens screens one after another and asks ScreenAt which of them a click would reach. It relies
 * on hit testing rather than on child order, because the screens do not share one parent. The
 * order of opening matters, since later screens must not cover those that rank higher.
 */
using Vemba.Client.CardGame.Settings;
using Vemba.Client.Control.Signals;
using Vemba.Client.Frame.Alerts;
using Vemba.Client.Frame.ViewManagement;
using Vemba.Client.Screens.Store.Promotion;
using Vemba.Client.Screens.Table.InviteRequest;
using Vemba.Engine.Scene;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Frame;

public sealed class StackingTests
{
    [Fact]
    public void The_always_on_top_screens_stand_in_their_order_over_every_other_screen_of_both_canvases()
    {
        using var world = new TestWorld();
        world.Settings = world.Settings with { PromotedPage = "https://example.org/game" };
        using var game = new GameDriver(world);
        var host = game.WaitInSalon().PeerOpensTable();
        game.Hear(host, "selam");
        var chat = game.OpenPrivateChat();
        game.Get<RequestCreateGameSignal>().Dispatch(TableFlows.TableSalon);
        var form = game.WaitFor<CreateGameView>();
        game.Receive("$RP", new() { { "t", 1 } });
        var promotion = game.WaitFor<PromotionView>();
        // The chat was opened before the form and the promotion, yet its close button can still be
        // reached.
        Assert.Same(chat, ScreenAt(chat.CloseButton));
        Assert.Same(promotion, ScreenAt(form.AcceptButton));

        game.InviteFrom(host);
        var invitation = game.WaitFor<InviteRequestView>();
        Assert.Same(invitation, ScreenAt(invitation.AcceptButton));
        // The invitation does cover the chat, so it ranks above it.
        Assert.Same(invitation, ScreenAt(chat.CloseButton));

        game.Get<IViewManagerService>().ShowWait();
        Assert.IsType<LoadingView>(ScreenAt(invitation.AcceptButton));
        game.Get<ShowAlertSignal>().Dispatch(new("?", AlertButtonVO.Red("KAPAT")));
        var alert = game.WaitFor<AlertView>();
        Assert.Same(alert, ScreenAt(alert.ButtonContainer.Children[0]));

        // The screen, of either canvas, that a click in the middle of the widget reaches.
        Node? ScreenAt(Node widget)
        {
            // A step first, so that the hit test sees screens opened or moved just before.
            game.Step();
            var node = game.Stage.HitTest(widget.ScreenBounds.Center);
            // Climbs to the direct child of a canvas, which is the screen. A hit outside any
            // canvas climbs past the top and gives null, as does no hit.
            while (node is { Parent: not Canvas })
                node = node.Parent;
            return node;
        }
    }
}
