using SDL;
using Vemba.Engine.Input;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Vemba.Desktop.Windowing;

/// <summary>Turns SDL's pointer and keyboard events into the engine's.</summary>
/// <param name="Density">Pixels to one unit of the window's coordinates.</param>
/// <param name="Height">The window's height in pixels.</param>
/// <param name="IsMac">Shortcuts take the Command key, and words the Option key.</param>
internal readonly record struct InputTranslator(float Density, float Height, bool IsMac)
{
    /// <summary>Null for an event that means nothing to the engine.</summary>
    public InputEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new PointerMoved(ToScreen(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN when IsPrimary(e.button) => new PointerPressed(ToScreen(e.button.x, e.button.y), e.button.clicks),
        SDL_EVENT_MOUSE_BUTTON_UP when IsPrimary(e.button) => new PointerReleased(ToScreen(e.button.x, e.button.y)),
        SDL_EVENT_WINDOW_MOUSE_LEAVE => new PointerLeft(),
        SDL_EVENT_WINDOW_FOCUS_LOST => new PointerCancelled(),
        SDL_EVENT_MOUSE_WHEEL => new WheelTurned(new(e.wheel.x, e.wheel.y)),
        SDL_EVENT_KEY_DOWN => Translate(e.key),
        SDL_EVENT_TEXT_INPUT => new TextTyped(e.text.GetText() ?? ""),
        SDL_EVENT_TEXT_EDITING => new TextComposed(e.edit.GetText() ?? ""),
        _ => null,
    };

    private static bool IsPrimary(in SDL_MouseButtonEvent e) => e.Button == SDLButton.SDL_BUTTON_LEFT;

    private Vector2 ToScreen(float x, float y) => new(x * Density, Height - y * Density);

    private KeyPressed? Translate(in SDL_KeyboardEvent e)
    {
        var shift = (e.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
        var alt = (e.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;

        // Control with Alt is how Windows reports AltGr, which types characters.
        var command = (e.mod & (IsMac ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL)) != 0 && !alt;
        Key? key = e.key switch
        {
            SDLK_A when command => Key.SelectAll,
            SDLK_C or SDLK_INSERT when command => Key.Copy,
            SDLK_X when command => Key.Cut,
            SDLK_V when command => Key.Paste,
            SDLK_INSERT when shift => Key.Paste,
            SDLK_LEFT => command && IsMac ? Key.Home : Key.Left,
            SDLK_RIGHT => command && IsMac ? Key.End : Key.Right,
            SDLK_UP => Key.Up,
            SDLK_DOWN => Key.Down,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,

            // A key held a little too long must not submit a form twice, nor close the screen behind the one it closed.
            SDLK_RETURN or SDLK_KP_ENTER when !e.repeat => Key.Enter,
            SDLK_ESCAPE when !e.repeat => Key.Escape,
            SDLK_TAB when !alt => Key.Tab,
            _ => null,
        };
        return key is null ? null : new(key.Value, shift, ByWord: IsMac ? alt : command);
    }
}
