using System.Runtime.CompilerServices;

namespace Campfire.Harness;

/// <summary>
/// The engine with no display, started afresh: it owns the clock, the random source and a temporary data folder,
/// and fails on disposal if an error was logged that nobody took.
/// </summary>
public partial class TestStage : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly List<string> _errors = [];

    public TestStage(int seed = 1) => Reset(seed);

    public TestClock DeviceClock { get; } = new();

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("campfire-").FullName;

    /// <summary>Runs one frame of so many seconds. A tool replaces it to draw or time each one.</summary>
    public Action<float> RunFrame { get; set; } = Stage.Tick;

    /// <summary>The error lines that have not been taken.</summary>
    public IReadOnlyList<string> Errors => _errors;

    /// <summary>Takes the error lines that contain a text, and fails when there is none.</summary>
    public void ExpectError(string part)
    {
        if (IgnoreErrors(part) == 0)
        {
            throw new HarnessException($"No error line contains \"{part}\". Logged: {string.Join(" | ", _errors)}");
        }
    }

    /// <summary>Takes the error lines that contain a text, and counts them.</summary>
    public int IgnoreErrors(string part = "") => _errors.RemoveAll(line => line.Contains(part, StringComparison.Ordinal));

    public void Step(int frames = 1, float frameSeconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            DeviceClock.Advance(TimeSpan.FromSeconds(frameSeconds));
            RunFrame(frameSeconds);
        }
    }

    public virtual TestStage Wait(float seconds)
    {
        Step((int)MathF.Ceiling(seconds / FrameSeconds));
        return this;
    }

    /// <summary>Steps until something holds, and fails when it does not within the time.</summary>
    public void WaitUntil(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Clock.Time + seconds; !condition(); Step())
        {
            if (Clock.Time > end)
            {
                throw Failure($"Still not true after {seconds} s: {what}.");
            }
        }
    }

    public virtual void Dispose()
    {
        StaticState.ResetAll();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        if (_errors.Count > 0)
        {
            throw new HarnessException($"Unexpected error lines:\n{string.Join('\n', _errors.Distinct())}");
        }
    }

    /// <summary>Forgets everything in memory, as the end of the process would. The data folder and the wall clock stay.</summary>
    protected void Reset(int seed)
    {
        StaticState.ResetAll();
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
        Rng.Source = new Random(seed);
        Clock.Device = DeviceClock;
        App.PersistentPath = DataFolder;
        Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
            {
                _errors.Add(entry.Message);
            }
        };
    }

    /// <summary>A failure that says what was on screen. It takes the error lines, so that disposal does not hide it.</summary>
    protected HarnessException Failure(string message)
    {
        var errors = string.Join('\n', _errors.Distinct());
        _errors.Clear();
        return new HarnessException($"{message}\nOn screen: {string.Join(" | ", Texts)}\n{errors}");
    }
}
