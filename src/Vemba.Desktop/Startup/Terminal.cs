using System.Runtime.InteropServices;
using SDL;

namespace Vemba.Desktop.Startup;

/// <summary>Where start-up talks to the player. On Windows a windowed program has a console only if it borrows its parent's.</summary>
internal sealed partial class Terminal
{
    private const int ParentProcess = -1;

    private readonly bool _isMissing = OperatingSystem.IsWindows() && !HasConsoleOnWindows();

    public unsafe void ShowError(string line)
    {
        Console.Error.WriteLine(line);
        if (_isMissing)
            SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Application.Title, line, null);
    }

    private static bool HasConsoleOnWindows() => GetConsoleWindow() != 0 || AttachConsole(ParentProcess);

    [LibraryImport("kernel32")]
    private static partial nint GetConsoleWindow();

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
