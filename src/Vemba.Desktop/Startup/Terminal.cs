using System.Runtime.InteropServices;
using System.Text;
using SDL;
using Vemba.Desktop.Windowing;

namespace Vemba.Desktop.Startup;

/// <summary>Where start-up talks to the player: a line on standard error, and in a box where they might not see that.</summary>
/// <param name="showsBox">Asked once a line is written, so that the box is sought only when there is something to say.</param>
internal sealed partial class Terminal(Func<bool> showsBox, Action<string> showBox, TextWriter error)
{
    private const int ParentProcess = -1;

    // SDL's box on X11 is as wide as its longest line, which a long path would take beyond the screen's edges.
    private const int BoxLineLength = 100;

    /// <summary>
    /// On Windows a windowed program has a console only if it borrows its parent's, and without one the line goes in a box. Elsewhere
    /// standard error may lead nowhere, as for a game started from the desktop's menu, so the line goes in a box wherever there is a
    /// display to show it on. The console is borrowed before standard error is opened, or the line would go nowhere.
    /// </summary>
    public Terminal()
        : this(ShowsBoxHere(), ShowBox, Console.Error)
    {
    }

    public void ShowError(string line)
    {
        error.WriteLine(line);
        if (showsBox())
            showBox(Wrapped(line));
    }

    private static string Wrapped(string line)
    {
        var wrapped = new StringBuilder();
        var lineStart = 0;
        foreach (var word in line.Split(' '))
        {
            if (wrapped.Length > lineStart)
            {
                var fits = wrapped.Length - lineStart + 1 + word.Length <= BoxLineLength;
                wrapped.Append(fits ? ' ' : '\n');
                if (!fits)
                    lineStart = wrapped.Length;
            }

            wrapped.Append(word);
        }

        return wrapped.ToString();
    }

    /// <summary>Whether a line goes in a box on this system. Outside Windows, asking starts SDL's video.</summary>
    internal static Func<bool> ShowsBoxHere()
    {
        if (!OperatingSystem.IsWindows())
            return () => SdlWindow.StartsVideo(Application.Title);

        var isMissing = !HasConsoleOnWindows();
        return () => isMissing;
    }

    private static unsafe void ShowBox(string line) =>
        SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Application.Title, line, null);

    private static bool HasConsoleOnWindows() => GetConsoleWindow() != 0 || AttachConsole(ParentProcess);

    [LibraryImport("kernel32")]
    private static partial nint GetConsoleWindow();

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
