/*
 * Writes far more than a log bounded to 500 bytes a file can hold, then checks that two files
 * remain, both within the bound, and that they end with the newest lines.
 */
namespace Campfire.Desktop.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void TheLogStaysBoundedKeepsTheNewestLinesAndCountsRepeats()
    {
        const int MaxBytes = 500;
        using var stage = new TestStage();
        using (var log = new LogFile(stage.DataFolder, MaxBytes))
        {
            // This one entry is three times the bound, so it cannot be kept whole.
            log.Write(new LogEntry(LogLevel.Error, new string('x', 3 * MaxBytes)));
            foreach (var number in Enumerable.Range(0, 100).Concat(Enumerable.Repeat(99, 1000)))
            {
                log.Write(new LogEntry(LogLevel.Info, $"第{number}行"));
            }
        }

        string[] files = [Path.Combine(stage.DataFolder, LogFile.OlderName), Path.Combine(stage.DataFolder, LogFile.Name)];
        Assert.Equal(files.Order(), Directory.GetFiles(stage.DataFolder).Order());
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, MaxBytes));
        Assert.Matches(@"第98行\n.*第99行\n.*repeated 1000 more times\)\n$", string.Concat(files.Select(File.ReadAllText)));
    }
}
