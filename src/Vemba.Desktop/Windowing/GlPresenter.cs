/*
 * Owns an OpenGL context and Skia's context on top of it, and shows frames through a pair of
 * surfaces, one kept off screen and one standing for the window's back buffer. RequestFormat comes
 * before the window exists, TryCreate after it, and then Present runs once a frame. The pair is
 * made on the first Present and again whenever the size changes. Dispose releases the contexts but
 * leaves the window to its owner.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vemba.Desktop.Windowing;

/// <summary>Draws with OpenGL. A swap leaves the back buffer undefined, so frames build up off screen and are copied to it.</summary>
internal sealed unsafe class GlPresenter : IPresenter
{
    private const uint Rgba8 = 0x8058;
    private const int BitsPerChannel = 8;
    private const uint RendererName = 0x1F01;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRGlInterface _functions;
    private readonly GRContext _skia;
    /// <summary>
    /// Src replaces the pixels below instead of blending with them, so the back buffer's undefined
    /// contents cannot show through.
    /// </summary>
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private Buffers? _buffers;

    private GlPresenter(SDL_Window* window, SDL_GLContextState* gl, GRGlInterface functions, GRContext skia)
    {
        _window = window;
        _gl = gl;
        _functions = functions;
        _skia = skia;
    }

    public string Name => "OpenGL";

    /// <inheritdoc cref="CurrentRenderer"/>
    public string Renderer
    {
        get
        {
            // glGetString answers for the context that is current on the calling thread, so this
            // one is made current first.
            SDL_GL_MakeCurrent(_window, _gl);
            return CurrentRenderer();
        }
    }

    /// <summary>What draws for the current OpenGL context: a graphics card's name, or one of Mesa's rasterisers on the CPU.</summary>
    public static string CurrentRenderer()
    {
        // Looked up at run time through SDL. A missing function or a null answer both give an
        // empty string.
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? "" : Marshal.PtrToStringUTF8((nint)getString(RendererName)) ?? "";
    }

    /// <summary>Call before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, BitsPerChannel);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, BitsPerChannel);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, BitsPerChannel);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
    }

    /// <summary>Null when the machine has no OpenGL that Skia can use.</summary>
    public static GlPresenter? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        var functions = GRGlInterface.Create(FindFunction);
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
        {
            // Makes each swap wait for the display's refresh, where the driver allows it. It acts
            // on the current context, which SDL_GL_CreateContext has just set.
            SDL_GL_SetSwapInterval(1);
            return new(window, gl, functions, skia);
        }

        // Either step may have failed, so the function table may be null. The context goes last,
        // as the table was loaded from it.
        functions?.Dispose();
        SDL_GL_DestroyContext(gl);
        return null;
    }

    public void Present(SKSizeI size, Func<SKCanvas, SKRectI> draw)
    {
        // Also true on the first call, when there are no buffers. New ones hold no earlier frame,
        // so the callback has to repaint everything after a change of size.
        if (_buffers?.Size != size)
        {
            _buffers?.Dispose();
            _buffers = new(_skia, size);
        }

        // The returned rectangle is not used: the whole kept surface is copied, because nothing in
        // the back buffer can be relied on.
        draw(_buffers.Kept.Canvas);
        _buffers.Kept.Draw(_buffers.Screen.Canvas, 0, 0, _copy);
        // Skia queues its drawing, so it must be handed to OpenGL before the swap or the frame
        // would be shown without it.
        _skia.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        _buffers?.Dispose();
        _copy.Dispose();
        // Frees Skia's OpenGL objects, which needs the context alive, so that is destroyed last.
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        _functions.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    // GLX hands out an address for any name at all, and Skia would call the EGL functions that it seemed to find.
    public static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private sealed class Buffers : IDisposable
    {
        private readonly GRBackendRenderTarget _target;

        public Buffers(GRContext skia, SKSizeI size)
        {
            Size = size;
            // Framebuffer 0 is the window's own. OpenGL counts its rows from the bottom, hence the
            // BottomLeft origin below, without which the picture would be upside down.
            _target = new(size.Width, size.Height, sampleCount: 0, stencilBits: 0, new GRGlFramebufferInfo(0, Rgba8));
            Screen = SKSurface.Create(skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            // Unbudgeted, so this long-lived surface does not count against Skia's cache limit.
            Kept = SKSurface.Create(skia, budgeted: false, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888));
        }

        public SKSizeI Size { get; }
        public SKSurface Screen { get; }
        public SKSurface Kept { get; }

        public void Dispose()
        {
            // Screen draws into _target, so it is disposed before it.
            Kept.Dispose();
            Screen.Dispose();
            _target.Dispose();
        }
    }
}
