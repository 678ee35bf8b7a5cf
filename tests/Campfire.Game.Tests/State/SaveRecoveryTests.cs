/*
 * Damages, deletes, locks or blocks the save files on disk and checks what the next start makes of
 * them. The constructor leaves the two copies different, so the knapsack after a restart tells
 * which one was loaded: the axe alone means the backup, axe and wood the main save. Tests reach
 * the files through SavePath and BackupPath, which wait for pending writes first. Restart then
 * loads the store again, and a dialog that holds up the start is answered with Confirm.
 */
using Google.Protobuf;
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

/// <summary>Each test starts on day 2 with the axe in both copies, and wood in the save alone.</summary>
public sealed class SaveRecoveryTests : IDisposable
{
    private const string DamageNotice = "存档已损坏，即将使用备用存档！";

    private static readonly byte[] Garbage = [0xFF, 0xFF, 0xFF, 0x07, 1];

    private readonly TestRules _game = new(RuleTables.World(), onDisk: true);
    private readonly string _location = PathConstant.GetSaveFilePath("SaveDataModel");

    public SaveRecoveryTests()
    {
        // The new day writes both copies, and the plain save after it writes only the main one.
        // The order matters: wood given before the new day would be in both, and the knapsack
        // could no longer tell them apart.
        _game.StartRun("斧头").NextDay();
        _game.Give("木头");
        SaveRoutine.SaveGame();
    }

    /// <summary>
    /// The cases carry only names, and each test looks its function up again, because the functions
    /// need a live save to work on.
    /// </summary>
    public static TheoryData<string> Damages => [.. DamageKinds.Keys];

    /// <summary>
    /// The first kinds break the bytes themselves. The later ones, made with Changed, are valid
    /// messages that parse without error, so only a look at their content can find them out: a
    /// third slot on a bench of two, for example.
    /// </summary>
    private static Dictionary<string, Func<SaveData, byte[]>> DamageKinds => new()
    {
        ["garbage"] = _ => Garbage,
        ["emptied"] = _ => [],
        ["zeroed"] = save => new byte[save.CalculateSize()],
        ["cut inside a model"] = save => save.ToByteArray()[..^5],
        ["cut between models"] = Changed(save => save.PublicModel = null),
        ["three bench slots"] = Changed(save => save.RepositoryModel.CraftCards.Add(new CardData())),
        ["a run without its camp"] = Changed(save => save.RepositoryModel.CampArea = null),
        ["a fox in no known state"] = Changed(save => save.RoleModel.Encounter.Fox.FoxStatus = "Reedy"),
    };

    /// <summary>The file of the save, once the writes handed over have ended.</summary>
    private string SavePath => Settled(_location);

    /// <summary>
    /// A test that read or overwrote the file while a write was pending could have its change
    /// replaced a moment later.
    /// </summary>
    private string BackupPath => Settled(_location + ".bak");

    private string[] SetAsideFiles => Directory.GetFiles(Path.GetDirectoryName(_location)!, "*damaged*");

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_save_is_kept_and_the_backup_takes_over(string damage)
    {
        // Some kinds change the save they are given, so they get a clone and the running game
        // keeps its own state.
        var damaged = DamageKinds[damage](_game.Save.Clone());
        var backup = File.ReadAllBytes(BackupPath);
        File.WriteAllBytes(SavePath, damaged);

        Assert.False(_game.Restart().HasStarted);
        // Checking again while the notice is still open must change neither copy. The damaged file
        // moves aside only once the player confirms.
        SaveDataModel.Instance.CheckSaves();
        Assert.Equal(damaged, File.ReadAllBytes(SavePath));
        Assert.Equal(backup, File.ReadAllBytes(BackupPath));

        Assert.Equal(DamageNotice, _game.Screens.Confirm());
        Assert.Equal((true, 2, "斧头"), (_game.HasStarted, Role.DayIndex, _game.Knapsack));
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(SetAsideFiles)));
        // The second restart needs no confirmation, which shows that the backup's content has been
        // written back as the main save.
        Assert.True(_game.Restart().HasStarted);
    }

    [Fact]
    public void With_both_copies_damaged_both_are_kept_and_a_new_save_begins()
    {
        File.WriteAllBytes(SavePath, Garbage);
        File.WriteAllBytes(BackupPath, Garbage);

        _game.Restart().Screens.Confirm();

        // Not being in survival shows that neither copy's run was carried over, and the count of
        // two that neither file was thrown away.
        Assert.Equal((true, false, 2), (_game.HasStarted, Role.IsInSurvival, SetAsideFiles.Length));
    }

    /// <summary>Which copy is damaged, which is missing, and what the game goes on with.</summary>
    public static TheoryData<string, bool, string> ReadOnlyDamages => new()
    {
        { "save", true, "斧头" },
        { "save", false, "" },
        { "backup", false, "" },
    };

    [Theory]
    [MemberData(nameof(ReadOnlyDamages))]
    public void On_a_read_only_disk_a_damaged_copy_stays_in_place_and_the_game_goes_on(
        string damaged, bool keepsTheOther, string knapsack)
    {
        // The first path is the copy that gets the garbage, and the second is the one that is kept
        // or deleted.
        var (stuck, other) = damaged == "save" ? (SavePath, BackupPath) : (BackupPath, SavePath);
        File.WriteAllBytes(stuck, Garbage);
        if (!keepsTheOther)
        {
            File.Delete(other);
        }

        var disk = new ReadOnlySaveStore(new SaveFile(_location));
        _game.Store = disk;
        // Only some cases stop at the notice, so it is confirmed where the start waits for it. The
        // checks that follow hold for all cases.
        if (!_game.Restart().HasStarted)
        {
            Assert.Equal(DamageNotice, _game.Screens.Confirm());
        }

        _game.Step();
        Assert.Equal((true, 0, knapsack), (_game.HasStarted, _game.Screens.Dialogs.Count, _game.Knapsack));
        // The move aside must be reported, whereas the other save errors that a read-only disk
        // brings may or may not come.
        _game.ExpectError("无法移开");
        _game.IgnoreErrors("存档");
        _game.IgnoreErrors("时间接口");
        Assert.Equal(Garbage, File.ReadAllBytes(stuck));
        Assert.Equal(keepsTheOther, File.Exists(other));
        Assert.Empty(SetAsideFiles);

        // Once the disk takes writes again, the damaged copy is moved aside before anything takes its place.
        disk.IsReadOnly = false;
        SaveRoutine.SaveCheckpoint();
        SaveFile.AwaitWrites();
        Assert.Equal(Garbage, File.ReadAllBytes(Assert.Single(SetAsideFiles)));
        // The checkpoint wrote the state that the game went on with, so a normal start now finds
        // the same knapsack.
        Assert.Equal((true, knapsack), (_game.Restart().HasStarted, _game.Knapsack));
    }

    [Fact]
    public void A_missing_save_is_restored_from_the_backup_without_a_notice()
    {
        File.Delete(SavePath);

        Assert.Equal((true, "斧头"), (_game.Restart().HasStarted, _game.Knapsack));
        // The backup is not just loaded but written back, so the main copy exists again after the
        // start.
        Assert.True(File.Exists(SavePath));
    }

    [Fact]
    public void A_save_that_lacks_a_model_is_only_repaired_when_no_backup_has_it()
    {
        // A save with nothing but its public model counts as damaged while a backup is there. With
        // the backup gone it is the best there is, so the missing models are filled in and the id
        // "me" survives.
        File.WriteAllBytes(SavePath, new SaveData { PublicModel = new PublicModel { OnlyId = "me" } }.ToByteArray());
        File.Delete(BackupPath);

        Assert.Equal((true, "me"), (_game.Restart().HasStarted, Profile.GetOnlyId()));
    }

    [Fact]
    public void A_locked_save_is_left_alone_until_a_retry_can_read_it()
    {
        // Opening without sharing makes each read fail with an IOException. Confirming inside the
        // block retries against the lock and fails again, and the confirmation after the block
        // succeeds.
        using (new FileStream(SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.NotEqual(DamageNotice, _game.Restart().Screens.Confirm());
            Assert.False(_game.HasStarted);
            _game.ExpectError(nameof(IOException));
        }

        _game.Screens.Confirm();

        // The wood is only in the main save, so its presence proves that the lock did not make the
        // game fall back on the backup.
        Assert.Equal((true, "斧头 木头"), (_game.HasStarted, _game.Knapsack));
        Assert.Empty(SetAsideFiles);
    }

    [Fact]
    public void A_failure_after_the_repair_is_not_taken_for_damage()
    {
        var starts = 0;
        // The first call finds 0, counts up and throws. The second finds 1 and passes, so the
        // retry behind the dialog can succeed.
        _game.Restart(afterLoad: () => _ = starts++ > 0 ? 0 : throw new InvalidOperationException("login broke"));
        _game.ExpectError("login broke");

        Assert.NotEqual(DamageNotice, _game.Screens.Confirm());
        Assert.Equal((true, "斧头 木头"), (_game.HasStarted, _game.Knapsack));
        Assert.Empty(SetAsideFiles);
    }

    [Fact]
    public void A_failed_write_is_reported_and_leaves_the_previous_save_whole()
    {
        var (previous, calledBack) = (File.ReadAllBytes(SavePath), false);
        var closings = new List<int>();
        // The thread is noted because the write fails in the background, while the event has to
        // arrive on the thread that runs the game.
        EventManager.BindEvent(EventConstant.ArchiveSavingPanel_Close, _ => closings.Add(Environment.CurrentManagedThreadId));
        // A directory where the draft belongs makes the write fail before the save itself is
        // touched.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");

        _game.Give("绳子");
        SaveRoutine.SaveGame(() => calledBack = true);
        SaveFile.AwaitWrites();
        // The outcome of a write reaches the game only in a step, so without this one there would
        // be no banner and no closing yet.
        _game.Step();

        _game.ExpectError("存档失败");
        Assert.Equal((1, 1, false), (_game.Screens.Banners.Count, closings.Count, calledBack));
        Assert.Equal(Environment.CurrentManagedThreadId, closings[0]);
        _game.IgnoreErrors("时间接口");
        Assert.Equal(previous, File.ReadAllBytes(SavePath));

        obstacle.Delete();
        SaveRoutine.SaveGame();
        Assert.Equal("斧头 木头 绳子", _game.Restart().Knapsack);
    }

    [Fact]
    public void After_a_new_day_whose_main_copy_found_the_disk_full_the_next_start_begins_from_the_newest_day_on_disk()
    {
        File.CreateSymbolicLink(SavePath + ".tmp", "/dev/full");

        _game.NextDay();
        SaveFile.AwaitWrites();
        _game.Step();
        _game.ExpectError("存档失败");
        _game.IgnoreErrors("时间接口");

        // The new day may have reached the backup or neither copy, so the expected day is read
        // from the files, not fixed as a number.
        var newestOnDisk = new[] { SavePath, BackupPath }.Max(copy => SaveData.Parser.ParseFrom(File.ReadAllBytes(copy)).RoleModel.DayIndex);
        Assert.Equal(newestOnDisk, _game.Restart().Save.RoleModel.DayIndex);
    }

    [Fact]
    public void A_save_holds_the_state_of_its_moment_whatever_changes_while_it_is_written()
    {
        // The rope is given while the write may still be running. The save must therefore take its
        // bytes before it returns, or the rope could slip into the file.
        SaveRoutine.SaveGame();
        _game.Give("绳子");

        Assert.Equal("斧头 木头", _game.Restart().Knapsack);
    }

    [Fact]
    public void Each_callback_follows_its_own_write_on_the_main_thread_in_the_order_of_the_saves()
    {
        var told = new List<(string Save, byte[] OnDisk, int Thread)>();
        // This reads the raw path, because SavePath would wait for the writes and hide a callback
        // that comes too early.
        Action Tell(string save) => () => told.Add((save, File.ReadAllBytes(_location), Environment.CurrentManagedThreadId));

        _game.Give("绳子");
        SaveRoutine.SaveGame(Tell("first"));
        var first = _game.Save.ToByteArray();
        SaveRoutine.SaveCheckpoint();
        _game.Give("绳子");
        SaveRoutine.SaveGame(Tell("last"));
        SaveFile.AwaitWrites();
        _game.Step();

        var last = _game.Save.ToByteArray();
        Assert.Equal(["first", "last"], told.Select(call => call.Save));
        // By the time the first callback runs in the step, the last save may already have replaced
        // the file, so either content is right. The last callback can only find its own.
        Assert.Contains(told[0].OnDisk, new[] { first, last });
        Assert.Equal(last, told[1].OnDisk);
        Assert.All(told, call => Assert.Equal(Environment.CurrentManagedThreadId, call.Thread));
        _game.IgnoreErrors("时间接口");
    }

    [Fact]
    public void The_backup_follows_each_start_and_the_end_of_a_run_but_not_each_save()
    {
        Assert.NotEqual(File.ReadAllBytes(SavePath), File.ReadAllBytes(BackupPath));

        _game.Restart();
        Assert.Equal(_game.Save.ToByteArray(), File.ReadAllBytes(BackupPath));

        Role.GameOver(EventType.GameOverQuit, 2);
        Assert.Equal(_game.Save.ToByteArray(), File.ReadAllBytes(BackupPath));
    }

    [Fact]
    public void A_step_that_fails_half_way_writes_nothing()
    {
        // The save asked for inside the step is held back until the step ends. Since the step
        // throws, the removal of the wood never reaches the disk and a restart brings it back.
        Assert.Throws<InvalidOperationException>(() => SaveRoutine.AsOneSave(() =>
        {
            Repository.RemoveCard_PlayerKnapsack(_game.Card("木头"));
            SaveRoutine.SaveGame();
            throw new InvalidOperationException();
        }));

        Assert.Equal("斧头 木头", _game.Restart().Knapsack);
    }

    [Fact]
    public void Whatever_bytes_are_changed_the_game_starts_and_passes_a_night()
    {
        // The fixed seed makes each run try the same damage, so a failing trial can be repeated.
        var (save, backup, random) = (File.ReadAllBytes(SavePath), File.ReadAllBytes(BackupPath), new Random(7));
        for (var trial = 0; trial < 400; trial++)
        {
            var mutated = save.ToArray();
            // The upper bound is exclusive, so one to three single bits are flipped. The length
            // stays the same, which aims at values that still parse but make no sense.
            for (var flips = random.Next(1, 4); flips > 0; flips--)
            {
                mutated[random.Next(mutated.Length)] ^= (byte)(1 << random.Next(8));
            }

            // A new store for each trial keeps the repaired or set-aside copies of one trial out
            // of the next.
            _game.Store = new MemorySaveStore();
            _game.Store.Write(SaveCopy.Main, mutated);
            _game.Store.Write(SaveCopy.Backup, backup);
            // Both outcomes are allowed, a start on the mended save or a notice that leads to the
            // backup, but no other dialog and no failure in the night that follows.
            if (!_game.Restart().HasStarted)
            {
                Assert.Equal(DamageNotice, _game.Screens.Confirm());
            }

            Assert.True(_game.HasStarted);
            _game.NextDay();
        }
    }

    private static string Settled(string path)
    {
        SaveFile.AwaitWrites();
        return path;
    }

    /// <summary>
    /// The change is made in the save that is passed in, not in a copy, so callers hand over a
    /// clone.
    /// </summary>
    private static Func<SaveData, byte[]> Changed(Action<SaveData> change) => save =>
    {
        change(save);
        return save.ToByteArray();
    };
}
