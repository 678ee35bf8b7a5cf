/*
 * Checks how SaveFile puts the main and backup copies on a real disk: through a draft beside the
 * target, in the background, one write after another for each copy. Write hands the bytes over and
 * returns a task, while Read and AwaitWrites wait for what is in flight. Failures are provoked by
 * planting something at the draft or target path before a write. Several tests look at the file
 * directly, because a call to Read would wait and so hide a missing wait elsewhere.
 */
namespace Campfire.Game.Tests;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each has a folder of its own and may count
    /// the files in it.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("campfire-");
    private readonly SaveFile _file;

    public SaveFileTests() => _file = new SaveFile(Path.Combine(_folder.FullName, "save"));

    public void Dispose()
    {
        // A write still running in the background would otherwise race with the deletion of its
        // folder.
        SaveFile.AwaitWrites();
        _folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(SaveCopy.Main)]
    [InlineData(SaveCopy.Backup)]
    public void A_write_never_touches_the_bytes_of_the_previous_file(SaveCopy copy)
    {
        _file.Write(copy, [1, 2, 3]);
        SaveFile.AwaitWrites();
        // This handle stays on the old file and shares everything, so it does not stand in the way
        // of the next write. If that write changed the file in place, the handle would see one
        // byte of 9 instead of three bytes starting with 1.
        using var previous =
            new FileStream(_file.PathOf(copy), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

        _file.Write(copy, [9]);

        Assert.Equal([9], _file.Read(copy));
        Assert.Equal((3, 1), (previous.Length, previous.ReadByte()));
    }

    [Fact]
    public void What_a_killed_write_left_behind_is_ignored_and_then_replaced()
    {
        _file.Write(SaveCopy.Main, [1, 2]);
        SaveFile.AwaitWrites();
        // The leftover is longer than the next content, so a draft that was reused without being
        // emptied would show as extra bytes.
        File.WriteAllBytes(_file.Location + ".tmp", [7, 7, 7, 7]);
        Assert.Equal([1, 2], _file.Read(SaveCopy.Main));

        _file.Write(SaveCopy.Main, [3]);

        Assert.Equal([3], _file.Read(SaveCopy.Main));
        Assert.Single(_folder.GetFiles());
    }

    [Fact]
    public async Task The_writes_of_each_copy_run_one_after_another_in_the_order_they_were_handed_over_and_a_read_waits_for_both()
    {
        // Long enough to write, and to flush as a backup, that the small write would end first if it ran beside it.
        var large = new byte[16 << 20];

        var backup = _file.Write(SaveCopy.Backup, large);
        var first = _file.Write(SaveCopy.Main, large);
        var last = _file.Write(SaveCopy.Main, [2]);
        // Running synchronously on completion samples the first task at the moment the last one
        // ends. Asking later would find both complete whatever their order.
        var wasFirstDone = last.ContinueWith(_ => first.IsCompleted, TaskContinuationOptions.ExecuteSynchronously);

        Assert.Equal([2], _file.Read(SaveCopy.Main));
        Assert.True(backup.IsCompleted);
        Assert.True(await wasFirstDone);
    }

    [Fact]
    public async Task A_backup_held_on_its_way_to_the_disk_holds_back_no_main_write()
    {
        // Opening a pipe for writing blocks until someone opens it for reading, which stops the
        // backup at its draft for as long as the test wants.
        var heldDraft = NamedPipe.Create(_file.PathOf(SaveCopy.Backup) + ".tmp");
        var backup = _file.Write(SaveCopy.Backup, [1]);
        Task[] mains = [_file.Write(SaveCopy.Main, [2]), _file.Write(SaveCopy.Main, [3])];
        try
        {
            // Only keeps a writer that waits for the backup from hanging the run.
            await Task.WhenAll(mains).WaitAsync(TimeSpan.FromMinutes(1));
            Assert.Equal([3], File.ReadAllBytes(_file.Location));
            Assert.False(backup.IsCompleted);
        }
        finally
        {
            // Reading lets the held backup go on; a pipe then refuses a write at an offset, which is not what is tested here.
            File.ReadAllBytes(heldDraft);
        }
    }

    [Theory]
    [InlineData(SaveCopy.Main)]
    [InlineData(SaveCopy.Backup)]
    public async Task The_writes_waiting_behind_one_under_way_are_dropped_for_the_newest_and_end_with_it(SaveCopy copy)
    {
        // The large write keeps the copy busy while the contents 2, 3, 4 and 5 queue up behind it.
        // When the task for 2 ends, the task for 5 must have ended too, which shows that 2 got no
        // write of its own.
        _ = _file.Write(copy, new byte[16 << 20]);
        var waiting = Enumerable.Range(2, 4).Select(content => _file.Write(copy, [(byte)content])).ToList();
        var wasNewestDone = waiting[0].ContinueWith(_ => waiting[^1].IsCompleted, TaskContinuationOptions.ExecuteSynchronously);

        Assert.True(await wasNewestDone);
        Assert.Equal([5], _file.Read(copy));
    }

    [Fact]
    public async Task A_backup_is_not_written_when_the_main_write_before_it_fails()
    {
        await Task.WhenAll(_file.Write(SaveCopy.Main, [1]), _file.Write(SaveCopy.Backup, [1]));
        // Each write to /dev/full fails as if the disk had no space left. Only the main draft
        // leads there, so the backup's failure can come only from the main write before it.
        File.CreateSymbolicLink(_file.Location + ".tmp", "/dev/full");

        var (main, backup) = (_file.Write(SaveCopy.Main, [2]), _file.Write(SaveCopy.Backup, [2]));

        await Assert.ThrowsAsync<IOException>(() => main);
        await Assert.ThrowsAsync<IOException>(() => backup);
        Assert.Equal([1], _file.Read(SaveCopy.Backup));
    }

    [Fact]
    public async Task A_write_that_fails_on_a_full_disk_leaves_no_draft_and_the_previous_file_whole()
    {
        await _file.Write(SaveCopy.Main, [1]);
        File.CreateSymbolicLink(_file.Location + ".tmp", "/dev/full");

        await Assert.ThrowsAsync<IOException>(() => _file.Write(SaveCopy.Main, [2]));

        Assert.Equal([1], _file.Read(SaveCopy.Main));
        // The link planted as the draft must be gone as well, so the folder holds the save alone.
        Assert.Equal([_file.Location], _folder.GetFiles().Select(file => file.FullName));
    }

    [Fact]
    public async Task A_failed_write_fails_its_own_task_alone()
    {
        // A directory under the backup's own name keeps the finished draft from taking its place,
        // while the main path stays free.
        Directory.CreateDirectory(_file.PathOf(SaveCopy.Backup));

        var (failed, next) = (_file.Write(SaveCopy.Backup, [1]), _file.Write(SaveCopy.Main, [2]));

        await Assert.ThrowsAsync<IOException>(() => failed);
        await next;
        Assert.Equal([2], _file.Read(SaveCopy.Main));
    }

    [Fact]
    public void Starting_afresh_waits_for_the_writes_in_flight()
    {
        var large = new byte[16 << 20];
        // The marked last byte tells a complete file from one that is short or still filled with
        // zeros at its end.
        large[^1] = 9;

        _ = _file.Write(SaveCopy.Main, large);
        StaticState.ResetAll();

        Assert.Equal(large, File.ReadAllBytes(_file.Location));
    }

    [Fact]
    public void Each_damaged_file_is_kept_under_a_name_of_its_own()
    {
        foreach (var content in new byte[] { 1, 2, 3 })
        {
            _file.Write(SaveCopy.Main, [content]);
            _file.SetAside(SaveCopy.Main);
        }

        Assert.Null(_file.Read(SaveCopy.Main));
        // The names are left open and the folder lists files in no promised order, so the contents
        // are sorted before they are compared.
        Assert.Equal([1, 2, 3], _folder.GetFiles().Select(file => (int)File.ReadAllBytes(file.FullName).Single()).Order());
    }
}
