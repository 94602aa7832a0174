using Vemba.Desktop.Startup;

namespace Vemba.Desktop;

/// <summary>The entry point. It stays synchronous: the window belongs to the thread that the process began on.</summary>
internal static class Program
{
    [STAThread]
    private static int Main(string[] args)
    {
        var terminal = new Terminal();
        try
        {
            if (CommandLine.Parse(args, Console.Out) is { } options)
                Application.Run(options);
            return 0;
        }
        catch (StartupException error)
        {
            terminal.ShowError(error.Message);
            return 1;
        }
    }
}
