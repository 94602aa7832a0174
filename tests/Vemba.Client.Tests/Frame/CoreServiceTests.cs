/*
 * Covers small services that share no state: language choice, sound volume, short number formats,
 * canvas size and the switch widget. Most of the rules are tables of inputs with the results
 * expected on either side of a limit. Tests that need the running game build their own driver,
 * while the number and canvas helpers are called directly.
 */
using Vemba.Client.Frame.Audio;
using Vemba.Client.Frame.Localization;
using Vemba.Client.Frame.SharedState;
using Vemba.Client.Frame.Utilities;
using Vemba.Engine.Audio;

namespace Vemba.Client.Tests.Frame;

public sealed class CoreServiceTests
{
    [Theory]
    [InlineData(SOManager.KelvarinLanguage.Auto, SystemLanguage.Turkish, "KAPAT")]
    [InlineData(SOManager.KelvarinLanguage.Auto, SystemLanguage.Unknown, "Close")]
    [InlineData(SOManager.KelvarinLanguage.Auto, (SystemLanguage)15, "Close")]
    [InlineData(SOManager.KelvarinLanguage.English, SystemLanguage.Turkish, "Close")]
    public void The_language_is_the_setting_s_else_the_device_s_else_English(
        SOManager.KelvarinLanguage setting, SystemLanguage device, string close)
    {
        using var world = new TestWorld { Language = device };
        world.Settings = world.Settings with { LANGUAGE = setting };
        using var game = new GameDriver(world);
        var texts = game.Get<ILocalizationService>();

        Assert.Equal(close, texts._("KAPAT"));
        // A text without a translation comes back as its key with the placeholders filled,
        // whatever the language.
        Assert.Equal("3 bilinmeyen", texts._("{0} bilinmeyen", 3));
    }

    [Theory]
    [InlineData(1, 0.11f, 2)]
    [InlineData(1, 0.1f, 0)]
    [InlineData(0, 1, 0)]
    public void A_sound_is_played_only_above_the_threshold(float master, float volume, int played)
    {
        using var game = new GameDriver();
        var source = new AudioSource { Clip = Sounds.Instance.Win };
        game.Stage.Root.Add(source);
        game.Get<IAudioModel>().MasterVolume = master;

        game.Get<PlayAudioSignal>().Dispatch(Sounds.Instance.Click, volume);
        SoundManager.Play(source, volume);

        Assert.Equal(played, game.SoundsPlayed.Count);
    }

    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(999, "999", "999")]
    [InlineData(1999, "1.9K", "1.999")]
    [InlineData(123456, "123.4K", "123.456")]
    [InlineData(1000000, "1.00M", "1.000.000")]
    [InlineData(int.MaxValue, "2.14B", "2.147.483.647")]
    [InlineData(-123, "-123", "-123")]
    [InlineData(int.MinValue, "-2.14B", "-2.147.483.648")]
    public void Amounts_are_cut_not_rounded_and_keep_their_sign_aside(int number, string brief, string full) =>
        Assert.Equal((brief, full), (CasualNumberHelper.ToCasual(number, full: false), CasualNumberHelper.ToCasual(number, full: true)));

    [Theory]
    [InlineData(2f, 1550)]
    [InlineData(1.9f, 1280)]
    [InlineData(1.5f, 1280)]
    [InlineData(4 / 3f, 1700)]
    public void The_reference_width_follows_the_window_s_shape(float aspect, float width) =>
        Assert.Equal(width, CanvasRatioManager.ReferenceSizeFor(aspect).X);

    [Fact]
    public void A_switch_that_is_not_interactable_reports_clicks_and_stays()
    {
        using var game = new GameDriver();
        var clicks = 0;
        // The highest sorting order keeps other widgets on the canvas from catching the click.
        var switcher = new UISwitcher { Interactable = false, OnClicked = () => clicks++, SortingOrder = int.MaxValue };
        game.Game.Bootstrap.gameCanvas.Add(switcher);

        game.Click(switcher);
        Assert.True(switcher.Checked);
        switcher.Interactable = true;
        game.Click(switcher);

        Assert.Equal((2, false), (clicks, switcher.Checked));
    }
}
