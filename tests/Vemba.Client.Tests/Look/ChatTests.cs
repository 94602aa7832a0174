/*
 * Checks how a chat line is put together and how the log scrolls. ChatLine.Of is tried as a pure
 * function on names, texts and colours, while ChatLog is placed on a real stage so that it has a
 * size and a scroll range.
 */
using Vemba.Client.Look;
using Vemba.Engine.Scene;

namespace Vemba.Client.Tests.Look;

public sealed class ChatTests
{
    [Theory]
    [InlineData("Ali", "selam", null, "", "Ali: selam")]
    [InlineData("Ali", "selam", "#990000", "#00aaFF", "<color=#990000>Ali</color>: <color=#00aaFF>selam</color>")]
    [InlineData("<size=99>", "<b>x</b>", "", null, "< size=99>: < b>x< /b>")]
    [InlineData("Ali", "selam", "#000000><size=160", "red", "Ali: selam")]
    [InlineData("Ali", "selam", "#00000", "#00000g", "Ali: selam")]
    public void A_line_carries_only_the_tags_of_sound_colours(string name, string message, string? nameColor, string? color, string line) =>
        Assert.Equal(line, ChatLine.Of(name, message, nameColor, color));

    [Fact]
    public void A_log_keeps_the_newest_lines_and_stays_at_the_last_unless_scrolled_away()
    {
        using var game = new GameDriver();
        var log = new ChatLog(capacity: 20).Sized(300, 200);
        game.Stage.Root.Add(log);

        for (var i = 1; i <= 21; i++)
            log.AddLine($"{i}");
        Assert.Equal((20, "2"), (log.Lines.Count(), log.Lines.First()));
        // The lines must overflow the view, or the checks of the offset would hold trivially.
        Assert.True(log.Scroller.Range > 0);
        Assert.Equal(log.Scroller.Range, log.Scroller.Offset);

        log.Height = 100;
        Assert.Equal(log.Scroller.Range, log.Scroller.Offset);

        log.Scroller.Offset = 10;
        log.Height = 150;
        Assert.NotEqual(log.Scroller.Range, log.Scroller.Offset);

        // A new line brings the log back to its end, even after scrolling away; a resize did not.
        log.AddLine("22");
        Assert.Equal(log.Scroller.Range, log.Scroller.Offset);
    }
}
