/*
 * Runs an SDL window: turns SDL's queue into the InputReceived and Changed events, hands frames to
 * the presenter, and sets the cursor and text input. WaitForEvent leaves what arrives in the
 * queue, and PumpEvents empties it through Raise. Wake ends a wait from another thread by queueing
 * an event of its own; _wakeLock guards the flag it shares with Raise and Dispose. SDL calls Watch
 * from inside a wait or pump, which lets a frame be drawn during a live resize.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using Vemba.Engine.Input;
using Vemba.Engine.Scene;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Vemba.Desktop.Windowing;

/// <summary>The program's one window. SDL lives as long as it does.</summary>
internal sealed unsafe partial class SdlWindow : IWindow, IDisposable
{
    private readonly SDL_Window* _handle;
    private readonly IPresenter _presenter;
    private readonly Dictionary<Cursor, nint> _cursors = [];
    private readonly Lock _wakeLock = new();
    /// <summary>
    /// Given to SDL as the watch's user data, so that the static Watch can find its window. It
    /// keeps the window reachable until Dispose frees it.
    /// </summary>
    private GCHandle<SdlWindow> _self;
    /// <summary>
    /// True when the next Wake has to queue an event; false while one is pending and after Dispose.
    /// Guarded by _wakeLock.
    /// </summary>
    private bool _needsWake = true;
    /// <summary>
    /// True only inside SDL's wait or pump, and lowered while a Held handler runs, so that Watch
    /// does not start a frame within a frame.
    /// </summary>
    private bool _isListening;
    private bool _isShown;
    private Cursor _cursor;
    private Rect? _textArea;

    private SdlWindow(SDL_Window* handle, IPresenter presenter)
    {
        _handle = handle;
        _presenter = presenter;
        _self = new(this);
        SDL_AddEventWatch(&Watch, GCHandle<SdlWindow>.ToIntPtr(_self));
    }

    public event Action<InputEvent>? InputReceived;

    public event Action<WindowChange>? Changed;

    public IClipboard Clipboard { get; } = new SdlClipboard();

    /// <summary>What draws the frames: the processor, or OpenGL and its renderer.</summary>
    public string Presenter => _presenter is GlPresenter gl ? $"{gl.Name} ({gl.Renderer})" : _presenter.Name;

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_handle, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public void WaitForEvent(TimeSpan timeout)
    {
        _isListening = true;
        // Given null, SDL leaves the event in the queue for PumpEvents. Rounding up keeps a wait
        // of 0.4 ms from becoming 0, which would return at once.
        SDL_WaitEventTimeout(null, (int)Math.Ceiling(timeout.TotalMilliseconds));
        _isListening = false;
    }

    public void Sleep(TimeSpan time) => SDL_DelayNS((ulong)time.TotalNanoseconds);

    public void Wake()
    {
        lock (_wakeLock)
        {
            if (!_needsWake)
                return;

            // Added, not pushed: a push takes the watchers' lock, which the main thread holds throughout a live-resize frame.
            var wake = new SDL_Event { type = (uint)SDL_EVENT_USER };
            // Only a result of 1 means the event was queued; otherwise the flag stays true and the
            // next Wake tries again. Three calls before a pump leave one event.
            _needsWake = SDL_PeepEvents(&wake, 1, SDL_EventAction.SDL_ADDEVENT, 0, 0) != 1;
        }
    }

    public void PumpEvents()
    {
        _isListening = true;
        SDL_PumpEvents();
        _isListening = false;

        SDL_Event e;
        while (SDL_PeepEvents(&e, 1, SDL_EventAction.SDL_GETEVENT, (uint)SDL_EVENT_FIRST, (uint)SDL_EVENT_LAST) > 0)
            Raise(e);
    }

    public void SetCursor(Cursor cursor)
    {
        if (cursor == _cursor)
            return;

        _cursor = cursor;
        if (!_cursors.TryGetValue(cursor, out var shape))
        {
            shape = (nint)SDL_CreateSystemCursor(cursor switch
            {
                Cursor.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
                Cursor.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
                _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
            });
            _cursors[cursor] = shape;
        }

        SDL_SetCursor((SDL_Cursor*)shape);
    }

    public void SetTextArea(Rect? area)
    {
        if (area == _textArea)
            return;

        if (area is { } box)
        {
            var density = SDL_GetWindowPixelDensity(_handle);
            // The box is in pixels with y pointing up, while SDL wants window units with y
            // pointing down. At density 2 and a height of 1600 pixels, a box whose Max.Y is 400
            // starts at (1600 - 400) / 2 = 600.
            var corner = new Vector2(box.Min.X, PixelSize.Y - box.Max.Y) / density;
            var size = box.Size / density;
            var place = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
            SDL_SetTextInputArea(_handle, &place, 0);
            // Input starts only on the step from no area to an area; later areas just move it.
            if (_textArea is null)
                SDL_StartTextInput(_handle);
        }
        else
        {
            SDL_StopTextInput(_handle);
        }

        _textArea = area;
    }

    public void Present(Vector2 size, Func<SKCanvas, SKRectI> draw)
    {
        // The flag takes SDL's answer, so a failed show is tried again with the next frame.
        if (!_isShown)
            _isShown = SDL_ShowWindow(_handle);
        DrawUnseen(size, draw);
    }

    /// <summary>Like <see cref="Present"/>, but a window that has not been shown yet stays hidden.</summary>
    public void DrawUnseen(Vector2 size, Func<SKCanvas, SKRectI> draw) => _presenter.Present(new((int)size.X, (int)size.Y), draw);

    public void Dispose()
    {
        // A connection that is still closing may call after SDL has gone.
        lock (_wakeLock)
            _needsWake = false;

        // The order matters: the watch goes before the handle it finds the window by, the
        // presenter before the window it draws to, and SDL last.
        SDL_RemoveEventWatch(&Watch, GCHandle<SdlWindow>.ToIntPtr(_self));
        _self.Dispose();
        _presenter.Dispose();
        SDL_DestroyWindow(_handle);
        SDL_Quit();
    }

    // Windows and macOS do not return from pumping while the window is dragged; these events come from inside that call.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Watch(nint self, SDL_Event* e)
    {
        var isLiveResize = e->Type == SDL_EVENT_WINDOW_EXPOSED && e->window.data1 == 1;
        if (isLiveResize && GCHandle<SdlWindow>.FromIntPtr(self).Target is { _isListening: true } window)
        {
            window._isListening = false;
            window.Changed?.Invoke(WindowChange.Held);
            window._isListening = true;
        }

        return true;
    }

    private void Raise(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_USER:
                // From here on a Wake queues a new event, so a call that comes while this one is
                // being handled is not lost.
                lock (_wakeLock)
                    _needsWake = true;
                break;
            case SDL_EVENT_QUIT:
                Changed?.Invoke(WindowChange.Closed);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                Changed?.Invoke(WindowChange.Minimised);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                Changed?.Invoke(WindowChange.Restored);
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                Changed?.Invoke(WindowChange.Exposed);
                break;
            default:
                // Made anew for each event, because density and height can change between events.
                var translator = new InputTranslator(SDL_GetWindowPixelDensity(_handle), PixelSize.Y, OperatingSystem.IsMacOS());
                if (translator.Translate(e) is { } input)
                    InputReceived?.Invoke(input);
                break;
        }
    }
}
