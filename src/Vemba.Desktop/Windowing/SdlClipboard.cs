/*
 * Passes text straight to and from SDL's clipboard, and reads a null from SDL as empty text.
 */
using Vemba.Engine.Input;
using static SDL.SDL3;

namespace Vemba.Desktop.Windowing;

/// <summary>The system's clipboard.</summary>
internal sealed class SdlClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
