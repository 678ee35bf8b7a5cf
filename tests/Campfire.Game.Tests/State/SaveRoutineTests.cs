namespace Campfire.Game.Tests;

/// <summary>A checkpoint, which writes both copies, and then a save of the main copy, on a disk that the test holds.</summary>
public sealed class SaveRoutineTests : IDisposable
{
    private const string MainFailure = "存档失败";

    private readonly TestRules _game = new(RuleTables.World());
    private readonly HeldSaveStore _disk = new();
    private readonly int _toldAtStart;

    public SaveRoutineTests()
    {
        _toldAtStart = _game.Screens.Saves;
        SaveDataModel.CustomStore = _disk;
        SaveRoutine.SaveCheckpoint();
        SaveRoutine.SaveGame();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>A failed main copy is told at once; a good save once both its copies have ended, and never before an older one.</summary>
    [Theory]
    [InlineData("Main Backup Main", "0 1 2")]
    [InlineData("Main Main Backup", "0 0 2")]
    [InlineData("Main Main! Backup", "0 1 2")]
    [InlineData("Main! Backup Main", "1 1 2")]
    public void Each_save_is_told_when_its_outcome_is_known(string ends, string toldAfterEach)
    {
        var told = ends.Split(' ').Select(end =>
        {
            _disk.End(Enum.Parse<SaveCopy>(end.TrimEnd('!')), end.EndsWith('!') ? new IOException("the disk is full") : null);
            _game.Step();
            return _game.Screens.Saves - _toldAtStart + _game.Screens.Banners.Count(banner => banner.StartsWith(MainFailure));
        });

        Assert.Equal(toldAfterEach, string.Join(' ', told));
        _game.IgnoreErrors(MainFailure);
        _game.IgnoreErrors("时间接口");
    }

    [Fact]
    public void A_save_that_a_newer_one_took_the_place_of_fails_with_it_told_once_and_at_once()
    {
        var (closings, calledBack) = (0, false);
        EventManager.BindEvent(EventConstant.ArchiveSavingPanel_Close, _ => closings++);

        // The first main write is under way, so this save takes the place of the one waiting behind it.
        SaveRoutine.SaveGame(() => calledBack = true);

        _disk.End(SaveCopy.Main);
        _disk.End(SaveCopy.Main, new IOException("the disk is full"));
        _game.Step();

        Assert.StartsWith(MainFailure, Assert.Single(_game.Screens.Banners));
        Assert.Equal((2, false, _toldAtStart), (closings, calledBack, _game.Screens.Saves));
        _game.ExpectError(MainFailure);
        _game.IgnoreErrors("时间接口");
    }

    [Fact]
    public void At_the_exit_each_failed_write_not_yet_told_is_logged_as_a_fault_of_the_disk_or_of_the_game()
    {
        var logged = new List<LogEntry>();
        Log.Written += logged.Add;
        _disk.End(SaveCopy.Main);
        SaveRoutine.SaveGame();
        _disk.End(SaveCopy.Main, new IOException("the disk is full"));
        _disk.End(SaveCopy.Backup, new InvalidOperationException("the writer broke"));
        _disk.End(SaveCopy.Main, new UnauthorizedAccessException("the folder is locked"));

        SaveRoutine.AwaitWritesAtExit();

        Assert.Equal(
            [(LogLevel.Error, "the writer broke"), (LogLevel.Warning, "the disk is full"), (LogLevel.Warning, "the folder is locked")],
            logged.Select(entry => (entry.Level, entry.Message.Split('\n')[0].Split(": ")[^1])));
        Assert.Equal(_toldAtStart, _game.Screens.Saves);
        _game.ExpectError("the writer broke");
    }
}
