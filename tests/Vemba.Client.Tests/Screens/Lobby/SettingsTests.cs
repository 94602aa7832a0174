/*
 * Drives the settings screen as a player would and checks what is sent, what survives a restart,
 * what is reserved for members and how labels are written. Open goes through the lobby's button,
 * and Switches lists the switches in a fixed order that the expected arrays rely on.
 */
using Vemba.Client.Frame.Alerts;
using Vemba.Client.Frame.Audio;
using Vemba.Client.Frame.Localization;
using Vemba.Client.Frame.Utilities;
using Vemba.Client.Screens.Lobby.Settings;
using Vemba.Engine.Widgets;
using Vemba.Testing.Flows;

namespace Vemba.Client.Tests.Screens.Lobby;

public sealed class SettingsTests
{
    [Fact]
    public void Leaving_saves_every_choice_once_and_the_next_start_has_them()
    {
        using var world = new TestWorld();
        using (var game = new GameDriver(world).LogIn().BecomeMember())
        {
            var settings = Open(game);
            Assert.Equal([true, true, true, true, true, true, false], Switches(settings).Select(switcher => switcher.Checked));
            // One click flips each switch, so the expected values after the restart are the exact
            // reverse of the ones above.
            foreach (var switcher in Switches(settings))
                game.Click(switcher);
            game.Click(settings.ColorsButton);
            game.Click(settings.NickColorButtons[1]);
            // A second nick colour replaces the first, so only button 5 may show up in the saved
            // request and under the indicator later.
            game.Click(settings.NickColorButtons[5]);
            game.Click(settings.TextColorButtons[0]);
            game.Click(new Vector2(20, 400));
            // Earlier clicks may have sounded while sounds were still on. Clearing here makes the
            // check below cover only the way out.
            game.SoundsPlayed.Clear();
            game.Click(settings.BackButton);
            game.Advance(0.1f);

            // Seven switches and several colours were changed, yet one request carries them all.
            var saved = Assert.Single(world.Wire.Requests("$SUS"));
            Assert.Equal(("#1D3F8A", "#000000"), (saved.GetUtfString("nickColor"), saved.GetUtfString("color")));
            Assert.Empty(game.SoundsPlayed);
        }

        // The first driver is disposed by now, and the new one shares only the world, so the
        // choices must come from what was saved there.
        using var restarted = new GameDriver(world).LogIn();
        var reopened = Open(restarted);
        Assert.Equal([false, false, false, false, false, false, true], Switches(reopened).Select(switcher => switcher.Checked));
        Assert.Equal(reopened.NickColorButtons[5], reopened.NickColorSelectIndicator.Parent);
        Assert.Equal(0, restarted.Get<IAudioModel>().MasterVolume);
    }

    [Fact]
    public void Hiding_and_colours_bring_an_offer_until_the_player_is_a_member()
    {
        using var game = new GameDriver().LogIn();
        var settings = Open(game);

        foreach (var reserved in new Button[] { settings.HideFromListsSwitcher, settings.ColorsButton })
        {
            game.Click(reserved);
            Assert.Contains("VIP", game.WaitFor<AlertView>().Text.Text, StringComparison.Ordinal);
            game.Click("KAPAT");
            game.WaitUntilGone<AlertView>();
        }

        Assert.False(settings.HideFromListsSwitcher.Checked || settings.ColorPickerContainer.IsShown);
        // The same open view is used again, so membership has to take effect without reopening the
        // settings.
        game.BecomeMember().Click(settings.HideFromListsSwitcher);
        Assert.True(settings.HideFromListsSwitcher.Checked);
    }

    [Theory]
    [InlineData(SystemLanguage.Turkish, "Sesler")]
    [InlineData(SystemLanguage.English, "Sounds")]
    public void Every_label_is_capitalised_like_the_headings(SystemLanguage language, string sounds)
    {
        using var world = new TestWorld { Language = language };
        using var game = new GameDriver(world).LogIn();
        var settings = Open(game);

        // Texts without a letter, such as bare numbers, are dropped because First would throw on
        // them in the check below.
        var texts = game.All<Label>(settings).Select(label => label.Text).Where(text => text.Any(char.IsLetter)).ToList();
        Assert.Contains(sounds, texts);
        Assert.All(texts, text => Assert.True(char.IsUpper(text.First(char.IsLetter)), text));
    }

    private static SettingsView Open(GameDriver game)
    {
        game.Click(game.Lobby().SettingsButton);
        return game.WaitFor<SettingsView>();
    }

    private static UISwitcher[] Switches(SettingsView view) =>
    [
        view.InvitesSwitcher, view.PrivateChatSwitcher, view.SoundsSwitcher, view.ChatBubblesSwitcher, view.VibrationSwitcher,
        view.MusicSwitcher, view.HideFromListsSwitcher,
    ];
}
