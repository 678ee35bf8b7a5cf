namespace Campfire.Game.Tests;

/// <summary>A checkpoint, which writes both copies, and then a save of the main copy, on a disk that the test holds.</summary>
public sealed class SaveRoutineTests : IDisposable
{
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

    [Theory]
    [InlineData("Backup Main Main", "0 1 2")]
    [InlineData("Main Backup Main", "0 1 2")]
    [InlineData("Main Main Backup", "0 0 2")]
    public void A_save_is_told_once_both_its_copies_have_ended_and_never_before_an_older_one(string ends, string toldAfterEach)
    {
        var told = ends.Split(' ').Select(Enum.Parse<SaveCopy>).Select(copy =>
        {
            _disk.End(copy);
            _game.Step();
            return _game.Screens.Saves - _toldAtStart;
        });

        Assert.Equal(toldAfterEach, string.Join(' ', told));
        _game.IgnoreErrors("时间接口");
    }

    [Fact]
    public void At_the_exit_each_failed_write_not_yet_told_is_logged_as_a_fault_of_the_disk_or_of_the_game()
    {
        var logged = new List<LogEntry>();
        Log.Written += logged.Add;
        _disk.End(SaveCopy.Main, new IOException("the disk is full"));
        _disk.End(SaveCopy.Backup, new InvalidOperationException("the writer broke"));
        _disk.End(SaveCopy.Main, new UnauthorizedAccessException("the folder is locked"));

        SaveRoutine.AwaitWritesAtExit();

        Assert.Equal(
            [(LogLevel.Warning, "the disk is full"), (LogLevel.Error, "the writer broke"), (LogLevel.Warning, "the folder is locked")],
            logged.Select(entry => (entry.Level, entry.Message.Split('\n')[0].Split(": ")[^1])));
        Assert.Equal(_toldAtStart, _game.Screens.Saves);
        _game.ExpectError("the writer broke");
    }
}
