/*
 * Gives tests a real OpenGL context for Skia without opening a window. The constructor goes
 * through EGL's steps in their required order: display, configuration, context, making it current,
 * and last Skia's context on top. Draw then paints a stage into Kept, a surface that lasts between
 * calls, and Dispose takes everything down in reverse. Use it on the thread that created it, since
 * an OpenGL context is current per thread.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Vemba.Engine.Scene;

namespace Vemba.Desktop.Tests;

/// <summary>
/// An OpenGL 3.2 context with no window and no display, made through Mesa's EGL (Debian's libegl1 and libegl-mesa0), and current
/// on the thread that made it: that thread plays the window's main thread. Skia draws on it with the machine's renderer.
/// </summary>
internal sealed partial class OffscreenGl : IDisposable
{
    /// <summary>
    /// The constants below are EGL's own values, under shortened names.
    /// </summary>
    private const string Egl = "libEGL.so.1";
    private const int PlatformSurfacelessMesa = 0x31DD;
    private const int SurfaceType = 0x3033;
    private const int PbufferBit = 0x0001;
    private const int RenderableType = 0x3040;
    private const int OpenGlBit = 0x0008;
    private const int OpenGlApi = 0x30A2;
    private const int MajorVersion = 0x3098;
    private const int MinorVersion = 0x30FB;
    private const int ProfileMask = 0x30FD;
    private const int CoreProfileBit = 0x1;
    /// <summary>
    /// Ends an attribute list. EGL gets no length, so without it EGL would read past the array.
    /// </summary>
    private const int None = 0x3038;

    private readonly nint _display;
    private readonly nint _context;
    private readonly GRGlInterface _functions;

    /// <exception cref="InvalidOperationException">The machine has no such OpenGL.</exception>
    public OffscreenGl()
    {
        _display = eglGetPlatformDisplay(PlatformSurfacelessMesa, 0, null);
        // The order counts: a display must be initialised before use, and the API must be bound
        // before the context is created, as EGL otherwise assumes OpenGL ES.
        if (_display == 0 || !eglInitialize(_display, out _, out _) || !eglBindAPI(OpenGlApi))
            throw Unavailable("no surfaceless EGL display");

        // The attributes are pairs of name and value. EGL can succeed and still find no match, so
        // the count is checked too.
        if (!eglChooseConfig(_display, [SurfaceType, PbufferBit, RenderableType, OpenGlBit, None], out var config, 1, out var found) || found < 1)
            throw Unavailable("no configuration for OpenGL");

        int[] version = [MajorVersion, 3, MinorVersion, 2, ProfileMask, CoreProfileBit, None];
        _context = eglCreateContext(_display, config, 0, version);
        // Both surfaces are 0: the context is current with nothing of its own to draw on, and Skia
        // brings its own surface.
        if (_context == 0 || !eglMakeCurrent(_display, 0, 0, _context))
            throw Unavailable("no OpenGL 3.2 context");

        // Only now, with the context current, can Skia look up the OpenGL functions and ask what
        // they support.
        _functions = GRGlInterface.Create(eglGetProcAddress);
        Skia = GRContext.CreateGl(_functions) ?? throw Unavailable("Skia cannot draw with it");
    }

    public GRContext Skia { get; }

    /// <summary>What the stage has drawn so far, on the graphics card, as the window keeps it from frame to frame.</summary>
    public SKSurface? Kept { get; private set; }

    /// <summary>Draws a frame of the stage, as the window does.</summary>
    public void Draw(Stage stage)
    {
        var size = new SKSizeI((int)stage.Size.X, (int)stage.Size.Y);
        // Also true on the first call, when Kept is null and its size compares as unequal. A new
        // surface holds no earlier picture, so the whole stage must be damaged to fill it.
        if (Kept?.Canvas.DeviceClipBounds.Size != size)
        {
            Kept?.Dispose();
            Kept = SKSurface.Create(Skia, budgeted: false, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888));
            stage.DamageAll();
        }

        stage.Draw(Kept.Canvas);
        // Hands the recorded drawing over to OpenGL; until then Skia may hold it back.
        Skia.Flush();
    }

    /// <summary>
    /// Skia must free its resources while the context is still current. Then the context is
    /// released from the thread, destroyed, and the display closed last.
    /// </summary>
    public void Dispose()
    {
        Kept?.Dispose();
        Skia.AbandonContext(releaseResources: true);
        Skia.Dispose();
        _functions.Dispose();
        eglMakeCurrent(_display, 0, 0, 0);
        eglDestroyContext(_display, _context);
        eglTerminate(_display);
    }

    /// <summary>
    /// Reads EGL's last error while the message is built, so no other EGL call should come between
    /// the failure and this one.
    /// </summary>
    private static InvalidOperationException Unavailable(string what) => new(
        $"These tests draw with OpenGL through EGL, and found {what} (error 0x{eglGetError():X}): install libegl1 and libegl-mesa0.");

    [LibraryImport(Egl)]
    private static partial nint eglGetPlatformDisplay(int platform, nint nativeDisplay, nint[]? attributes);

    /// <summary>
    /// EGL's boolean is a 32-bit integer, which the marshalling here and below has to state.
    /// </summary>
    [LibraryImport(Egl)]
    [return: MarshalAs(UnmanagedType.U4)]
    private static partial bool eglInitialize(nint display, out int major, out int minor);

    [LibraryImport(Egl)]
    [return: MarshalAs(UnmanagedType.U4)]
    private static partial bool eglBindAPI(int api);

    [LibraryImport(Egl)]
    [return: MarshalAs(UnmanagedType.U4)]
    private static partial bool eglChooseConfig(nint display, int[] attributes, out nint config, int size, out int count);

    [LibraryImport(Egl)]
    private static partial nint eglCreateContext(nint display, nint config, nint shared, int[] attributes);

    [LibraryImport(Egl)]
    [return: MarshalAs(UnmanagedType.U4)]
    private static partial bool eglMakeCurrent(nint display, nint draw, nint read, nint context);

    [LibraryImport(Egl)]
    [return: MarshalAs(UnmanagedType.U4)]
    private static partial bool eglDestroyContext(nint display, nint context);

    [LibraryImport(Egl)]
    [return: MarshalAs(UnmanagedType.U4)]
    private static partial bool eglTerminate(nint display);

    [LibraryImport(Egl)]
    private static partial int eglGetError();

    /// <summary>
    /// OpenGL function names go over as UTF-8, which for their plain ASCII letters is the C string
    /// EGL expects.
    /// </summary>
    [LibraryImport(Egl, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint eglGetProcAddress(string name);
}
