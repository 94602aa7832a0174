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

    /// <returns>The message's file.</returns>
    public string Deliver(string to, string subject, string body)
    {
        Directory.CreateDirectory(Folder);
        var stamp = clock.GetUtcNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var path = Path.Combine(Folder, $"{stamp}.txt");
        for (var copy = 2; File.Exists(path); copy++)
            path = Path.Combine(Folder, string.Create(CultureInfo.InvariantCulture, $"{stamp}-{copy}.txt"));

        File.WriteAllText(path, $"To: {to}\nSubject: {subject}\n\n{body}\n", Encoding.UTF8);
        log.LogInformation("Mail to {Recipient} is in {Path}", to, path);
        return path;
    }
}
