using System.Globalization;
using System.Text;
using Microsoft.Extensions.Logging;

namespace Vemba.LocalServer.SignUp;

/// <summary>
/// Where the server's mail goes, since it sends none: a folder "mailbox" in its data folder, with a text file for each message.
/// The log names each file.
/// </summary>
internal sealed class Mailbox(ServerOptions options, TimeProvider clock, ILogger log)
{
    public const string FolderName = "mailbox";

    public string Folder { get; } = Path.Combine(options.DataDirectory, FolderName);

    /// <summary>Only the server's own user may read a mail, as a password travels in one.</summary>
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <returns>The message's file.</returns>
    public string Deliver(string to, string subject, string body)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(Folder);
        else
            Directory.CreateDirectory(Folder, OwnerOnly | UnixFileMode.UserExecute);

        var stamp = clock.GetUtcNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var path = Path.Combine(Folder, $"{stamp}.txt");
        for (var copy = 2; File.Exists(path); copy++)
            path = Path.Combine(Folder, string.Create(CultureInfo.InvariantCulture, $"{stamp}-{copy}.txt"));

        var file = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            file.UnixCreateMode = OwnerOnly;
        using (var writer = new StreamWriter(path, Encoding.UTF8, file))
            writer.Write($"To: {to}\nSubject: {subject}\n\n{body}\n");

        // The address stays in the mail: a log is read more widely than the mailbox.
        log.LogInformation("A mail is in {Path}", path);
        return path;
    }
}
