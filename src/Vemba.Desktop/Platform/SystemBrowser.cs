using System.ComponentModel;
using System.Diagnostics;
using Vemba.Client.Platform;

namespace Vemba.Desktop.Platform;

/// <summary>Hands an address to the system's own opener, as one argument that no shell gets to read.</summary>
internal sealed class SystemBrowser(ILogger log) : IBrowser
{
    public void Open(WebAddress address)
    {
        var opener = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(Path.Combine(Environment.SystemDirectory, "rundll32.exe"), ["url.dll,FileProtocolHandler", address.Url])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "/usr/bin/open" : "xdg-open", [address.Url]);
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception exception)
        {
            log.LogWarning("No browser could be opened: {Reason}", exception.Message);
        }
    }
}
