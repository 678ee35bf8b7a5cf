using System.Text;

namespace Campfire.Desktop;

/// <summary>Writes the log to the data folder. A full file becomes the one older file, which bounds the space taken.</summary>
public sealed class LogFile(string folder, int maxBytes = 1 << 20) : IDisposable
{
    public const string Name = "campfire.log";
    public const string OlderName = "campfire.old.log";

    private FileStream? _file;
    private LogEntry _last;
    private int _repeats;

    public string FilePath { get; } = Path.Combine(folder, Name);

    /// <summary>A line that comes again and again, as an error in every frame does, is counted instead.</summary>
    public void Write(LogEntry entry)
    {
        if (entry == _last)
        {
            _repeats++;
            return;
        }

        WriteRepeats();
        _last = entry;
        Append($"{entry.Level}: {entry.Message}");
    }

    public void Dispose()
    {
        WriteRepeats();
        _file?.Dispose();
    }

    private void WriteRepeats()
    {
        if (_repeats > 0)
        {
            Append($"(repeated {_repeats} more times)");
            _repeats = 0;
        }
    }

    private void Append(string text)
    {
        var line = Encoding.UTF8.GetBytes($"{Clock.Device.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {text}\n");
        try
        {
            _file ??= Open();
            if (_file.Length + line.Length > maxBytes)
            {
                _file.Dispose();
                _file = null;
                File.Move(FilePath, Path.Combine(folder, OlderName), overwrite: true);
                _file = Open();
            }

            _file.Write(line, 0, Math.Min(line.Length, maxBytes));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk costs a log line, not the game.
        }
    }

    // Unbuffered, so that the last lines survive a crash.
    private FileStream Open() => new(FilePath, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
}
