namespace Campfire.Game.Tests;

public sealed class SaveFileTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("campfire-");
    private readonly SaveFile _file;

    public SaveFileTests() => _file = new SaveFile(Path.Combine(_folder.FullName, "save"));

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData(SaveCopy.Main)]
    [InlineData(SaveCopy.Backup)]
    public void A_write_never_touches_the_bytes_of_the_previous_file(SaveCopy copy)
    {
        _file.Write(copy, [1, 2, 3]);
        SaveFile.AwaitBackup();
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
        File.WriteAllBytes(_file.Location + ".tmp", [7, 7, 7, 7]);
        Assert.Equal([1, 2], _file.Read(SaveCopy.Main));

        _file.Write(SaveCopy.Main, [3]);

        Assert.Equal([3], _file.Read(SaveCopy.Main));
        Assert.Single(_folder.GetFiles());
    }

    [Fact]
    public void A_backup_that_never_reached_its_place_is_reported_by_the_next_which_is_still_written()
    {
        var obstacle = Directory.CreateDirectory(_file.PathOf(SaveCopy.Backup));
        _file.Write(SaveCopy.Backup, [1]);
        SaveFile.AwaitBackup();
        obstacle.Delete();

        Assert.Throws<IOException>(() => _file.Write(SaveCopy.Backup, [2]));

        Assert.Equal([2], _file.Read(SaveCopy.Backup));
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
        Assert.Equal([1, 2, 3], _folder.GetFiles().Select(file => (int)File.ReadAllBytes(file.FullName).Single()).Order());
    }
}
