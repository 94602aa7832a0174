/*
 * Writes far more than the log may keep and then checks the number of files, their size and the
 * newest line.
 */
using Microsoft.Extensions.Logging;
using Vemba.Desktop.Platform;

namespace Vemba.Desktop.Tests;

public sealed class FileLogTests
{
    [Fact]
    public void The_log_stays_small_and_keeps_the_newest_lines_as_they_were_written()
    {
        using var folder = new TempFolder();
        using (var log = new FileLog(folder["vemba.log"], bytesPerFile: 1000))
        {
            for (var i = 0; i <= 500; i++)
                log.LogInformation("Line {Number} says {Text}", i, "{braces}");
        }

        // Read only after the log is disposed. The braces in the last line came in as an argument
        // and must not be taken for a placeholder.
        var files = Directory.GetFiles(folder.Path).Select(File.ReadAllText).ToList();
        Assert.Equal(FileLog.MostFiles, files.Count);
        Assert.All(files, text => Assert.InRange(text.Length, 1, 1100));
        Assert.Contains(files, text => text.Contains("INF Line 500 says {braces}", StringComparison.Ordinal));
    }
}
