/*
 * Checks how SDL mouse and keyboard events become the engine's own input events. The translator
 * gets its pixel density, window height and system as arguments, so both systems' shortcuts are
 * tested on any machine. Keyboard tests go through Press, where null means that the event is
 * ignored.
 */
using SDL;
using Vemba.Desktop.Windowing;
using Vemba.Engine.Input;
using static SDL.SDL_Keycode;
using static SDL.SDL_Keymod;

namespace Vemba.Desktop.Tests;

public sealed class InputTranslatorTests
{
    [Fact]
    public void The_left_button_presses_in_pixels_from_the_bottom_and_the_others_do_nothing()
    {
        // SDL counts points from the top and the engine pixels from the bottom: x is 100 * 2 =
        // 200, and y is 1600 - 50 * 2 = 1500.
        var dense = new InputTranslator(Density: 2, Height: 1600, IsMac: true);
        var press = new SDL_Event { button = new() { type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, x = 100, y = 50, clicks = 2 } };

        press.button.button = (byte)SDLButton.SDL_BUTTON_LEFT;
        Assert.Equal(new PointerPressed(new(200, 1500), Clicks: 2), dense.Translate(press));

        press.button.button = (byte)SDLButton.SDL_BUTTON_RIGHT;
        Assert.Null(dense.Translate(press));
    }

    /// <summary>
    /// Caps Lock is no shortcut modifier. Control with the right Alt is how AltGr arrives on many
    /// layouts, where it types characters, so it must not select all. On a Mac the Command key
    /// takes Control's place, and with the left arrow it means Home.
    /// </summary>
    [Theory]
    [InlineData(false, SDLK_V, SDL_KMOD_LCTRL, Key.Paste)]
    [InlineData(false, SDLK_V, SDL_KMOD_CAPS, null)]
    [InlineData(false, SDLK_A, SDL_KMOD_LCTRL | SDL_KMOD_RALT, null)]
    [InlineData(false, SDLK_TAB, SDL_KMOD_LALT, null)]
    [InlineData(true, SDLK_V, SDL_KMOD_LGUI, Key.Paste)]
    [InlineData(true, SDLK_V, SDL_KMOD_LCTRL, null)]
    [InlineData(true, SDLK_LEFT, SDL_KMOD_LGUI, Key.Home)]
    public void Shortcuts_follow_the_system(bool isMac, SDL_Keycode key, SDL_Keymod modifiers, Key? expected) =>
        Assert.Equal(expected, Press(isMac, key, modifiers)?.Key);

    /// <summary>
    /// The modifier for whole words is Control, or Option on a Mac; either side's key will do.
    /// </summary>
    [Theory]
    [InlineData(false, SDL_KMOD_RCTRL)]
    [InlineData(true, SDL_KMOD_LALT)]
    public void Selecting_by_word_follows_the_system(bool isMac, SDL_Keymod modifier) =>
        Assert.Equal(new KeyPressed(Key.Left, Shift: true, ByWord: true), Press(isMac, SDLK_LEFT, modifier | SDL_KMOD_LSHIFT));

    /// <summary>
    /// Holding Backspace goes on deleting, but a held Return or Escape must not also answer the
    /// screen that comes next.
    /// </summary>
    [Fact]
    public void A_held_key_repeats_unless_it_answers_a_screen()
    {
        Assert.NotNull(Press(false, SDLK_BACKSPACE, SDL_KMOD_NONE, repeat: true));
        Assert.Null(Press(false, SDLK_RETURN, SDL_KMOD_NONE, repeat: true));
        Assert.Null(Press(false, SDLK_ESCAPE, SDL_KMOD_NONE, repeat: true));
    }

    /// <summary>
    /// The cast lets null through and throws if the translator gives another kind of event.
    /// </summary>
    private static KeyPressed? Press(bool isMac, SDL_Keycode key, SDL_Keymod modifiers, bool repeat = false)
    {
        var press = new SDL_KeyboardEvent { type = SDL_EventType.SDL_EVENT_KEY_DOWN, key = key, mod = modifiers, repeat = repeat };
        return (KeyPressed?)new InputTranslator(1, 800, isMac).Translate(new SDL_Event { key = press });
    }
}
