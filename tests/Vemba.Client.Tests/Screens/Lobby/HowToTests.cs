/*
 * Opens the rules from the lobby in two languages and turns their seven pages by drag, wheel and
 * button, checking after the turns that the scroller rests on a page and that the dot of that page
 * is the one marked.
 */
using Vemba.Client.Frame.Localization;
using Vemba.Client.Screens.Lobby.HowTo;
using Vemba.Engine.Input;
using Vemba.Engine.Widgets;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Screens.Lobby;

public sealed class HowToTests
{
    [Theory]
    [InlineData(SystemLanguage.Turkish)]
    [InlineData(SystemLanguage.English)]
    public void The_seven_pages_turn_by_swipe_wheel_and_button_and_rest_on_the_marked_one(SystemLanguage language)
    {
        // The world is made here and not in a field, because its language has to be set before the
        // game starts.
        using var world = new TestWorld { Language = language };
        using var game = new GameDriver(world).LogIn();
        game.Click(game.Lobby().HelpButton);
        var rules = game.WaitFor<HowToView>();
        Assert.Equal(7, rules.Scroller.Content.Children.Count);

        // A drag of 300 is too short and springs back; one of 400 turns the page.
        game.Drag(rules.Scroller, new(-300, 0));
        AssertRestsOn(0);
        game.Drag(rules.Scroller, new(-400, 0));
        AssertRestsOn(1);
        game.Hover(rules.Scroller);
        // Wheel and button follow each other without a rest, and both must count: from page 1 to
        // page 3.
        game.Send(new WheelTurned(-Vector2.UnitY));
        game.Click(rules.NextButton);
        AssertRestsOn(3);

        void AssertRestsOn(int page)
        {
            game.Advance(0.6f);
            // Pages lie 677 apart, so page 3 rests at -2031.
            Assert.Equal(page * -677, rules.Scroller.Content.X);
            var marked = Assert.Single(game.All<Box>(rules.DotsContainer), dot => dot.Color == HowToView.DotColorActive);
            Assert.Equal(page, marked.SiblingIndex);
        }
    }
}
