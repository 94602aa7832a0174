using System.Runtime.InteropServices;
using Vemba.Engine.Graphics;

namespace Vemba.Bench.Harness;

/// <summary>Looks at an X11 screen from outside, so that a program can be timed by what the player sees.</summary>
internal sealed unsafe partial class XScreen : IDisposable
{
    private const string Library = "libX11.so.6";
    private const string Tests = "libXtst.so.6";
    private const uint LeftButton = 1;
    private const int HandMilliseconds = 40;
    private const int ZPixmap = 2;

    private readonly nint _display;

    private XScreen(nint display) => _display = display;

    /// <summary>Null where the desktop is not X11.</summary>
    public static XScreen? Open()
    {
        if (!NativeLibrary.TryLoad(Library, out _) || XOpenDisplay(0) is not (not 0 and var display))
            return null;

        // A window that is not on screen yet, or no longer, is an error that would otherwise end the process.
        XSetErrorHandler(&IgnoreError);
        return new(display);
    }

    public List<nuint> WindowsTitled(string title) => [.. Subtree(XDefaultRootWindow(_display)).Where(window => TitleOf(window) == title)];

    /// <param name="point">From the window's top left corner.</param>
    /// <returns>Black while the window shows nothing.</returns>
    public Color ColorAt(nuint window, Vector2 point)
    {
        var image = XGetImage(_display, window, (int)point.X, (int)point.Y, 1, 1, nuint.MaxValue, ZPixmap);
        if (image == 0)
            return Color.Black;

        var pixel = XGetPixel(image, 0, 0);
        _ = XDestroyImage(image);
        return Color.FromRgb((uint)pixel);
    }

    /// <summary>Moves the pointer there and presses and releases its left button, as the player's hand would.</summary>
    /// <param name="point">From the window's top left corner.</param>
    public void Click(nuint window, Vector2 point)
    {
        _ = XTranslateCoordinates(_display, window, XDefaultRootWindow(_display), (int)point.X, (int)point.Y, out var x, out var y, out _);
        Send(() => XTestFakeMotionEvent(_display, -1, x, y, 0));
        Send(() => XTestFakeButtonEvent(_display, LeftButton, isPress: 1, 0));
        Send(() => XTestFakeButtonEvent(_display, LeftButton, isPress: 0, 0));

        // Then it leaves, as the lighter look of a button under the pointer would pass for one that the click has taken away.
        _ = XTranslateCoordinates(_display, window, XDefaultRootWindow(_display), 0, 0, out var cornerX, out var cornerY, out _);
        Send(() => XTestFakeMotionEvent(_display, -1, cornerX, cornerY, 0));

        // A hand takes a moment between moving and pressing, and the program reads its events once a frame.
        void Send(Func<int> fake)
        {
            _ = fake();
            _ = XFlush(_display);
            Thread.Sleep(HandMilliseconds);
        }
    }

    public void Dispose() => _ = XCloseDisplay(_display);

    private List<nuint> Subtree(nuint window)
    {
        if (XQueryTree(_display, window, out _, out _, out var list, out var count) == 0)
            return [];

        var children = new ReadOnlySpan<nuint>((void*)list, count).ToArray();
        _ = XFree(list);
        return [window, .. children.SelectMany(Subtree)];
    }

    private string? TitleOf(nuint window)
    {
        if (XFetchName(_display, window, out var name) == 0)
            return null;

        var title = Marshal.PtrToStringUTF8(name);
        _ = XFree(name);
        return title;
    }

    [UnmanagedCallersOnly]
    private static int IgnoreError(nint display, nint error) => 0;

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    private static partial nint XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport(Library)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(Library)]
    private static partial int XQueryTree(nint display, nuint window, out nuint root, out nuint parent, out nint children, out int count);

    [LibraryImport(Library)]
    private static partial int XFetchName(nint display, nuint window, out nint name);

    [LibraryImport(Library)]
    private static partial nint XGetImage(nint display, nuint window, int x, int y, uint width, uint height, nuint planes, int format);

    [LibraryImport(Library)]
    private static partial nuint XGetPixel(nint image, int x, int y);

    [LibraryImport(Library)]
    private static partial int XDestroyImage(nint image);

    [LibraryImport(Library)]
    private static partial int XFree(nint data);

    [LibraryImport(Library)]
    private static partial int XFlush(nint display);

    [LibraryImport(Library)]
    private static partial int XTranslateCoordinates(
        nint display, nuint from, nuint to, int x, int y, out int toX, out int toY, out nuint child);

    [LibraryImport(Tests)]
    private static partial int XTestFakeMotionEvent(nint display, int screen, int x, int y, nuint delay);

    [LibraryImport(Tests)]
    private static partial int XTestFakeButtonEvent(nint display, uint button, int isPress, nuint delay);
}
