/*
 * Checks where Terminal.ShowError puts a message that ends the game: on standard error as it is,
 * and in a message box where one can be shown. The terminal is handed a test for whether a box can
 * be shown, an action that shows it and a writer, so the tests collect boxes in a list. The last
 * test uses the real check against SDL.
 */
using Vemba.Desktop.Startup;
using static SDL.SDL3;

namespace Vemba.Desktop.Tests;

/// <summary>SDL is started and stopped by the sound tests too, so these wait for them.</summary>
[Collection(nameof(DiskAudio))]
public sealed class TerminalTests
{
    private const string Line = "appsettings.json cannot be used: LANGUAGE must be Auto or Turkish or English, not \"7\".";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_line_that_stops_the_game_goes_to_standard_error_and_in_a_box_only_where_one_can_be_shown(bool canShowBox)
    {
        var error = new StringWriter();
        var boxes = new List<string>();

        new Terminal(() => canShowBox, boxes.Add, error).ShowError(Line);

        Assert.Equal(Line + Environment.NewLine, error.ToString());
        Assert.Equal(canShowBox ? [Line] : [], boxes);
    }

    [Fact]
    public void A_long_line_is_broken_between_words_in_the_box_and_kept_whole_on_standard_error()
    {
        // At 13 + 120 + 17 = 150 characters the path is longer than a row may be, but has no space
        // to break at, so it must stay whole as the first row.
        var path = "/home/oyuncu/" + new string('a', 120) + "/appsettings.json";
        var line = $"{path} cannot be used: Expected depth to be zero at the end of the JSON payload. There is an open JSON object or "
            + "array that should be closed. LineNumber: 0 | BytePositionInLine: 14.";
        var error = new StringWriter();
        var boxes = new List<string>();

        new Terminal(() => true, boxes.Add, error).ShowError(line);

        var rows = Assert.Single(boxes).Split('\n');
        // Joining the rows with spaces gives back the line, so a break replaces one space and
        // loses nothing else.
        Assert.Equal(line, string.Join(' ', rows));
        Assert.Equal(path, rows[0]);
        Assert.All(rows.Skip(1), row => Assert.InRange(row.Length, 60, 100));
        Assert.Equal(line + Environment.NewLine, error.ToString());
    }

    [Fact]
    public void Outside_windows_the_display_decides_and_without_one_no_box_is_tried()
    {
        if (OperatingSystem.IsWindows())
            return;

        // A machine without a display: SDL falls back to a driver that shows nothing, as it does when it finds none.
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        try
        {
            var boxes = new List<string>();

            new Terminal(Terminal.ShowsBoxHere(), boxes.Add, TextWriter.Null).ShowError(Line);

            // Shows that the check really started SDL's video with this driver, and that the box
            // was not left out for another reason.
            Assert.Equal("offscreen", SDL_GetCurrentVideoDriver());
            Assert.Empty(boxes);
        }
        finally
        {
            // The driver and the hint belong to the whole process, so both are undone for the
            // tests that follow, even after a failure.
            SDL_QuitSubSystem(SDL.SDL_InitFlags.SDL_INIT_VIDEO);
            SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        }
    }
}
