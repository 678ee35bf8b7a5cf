/*
 * Runs DurableMove on real files, because replacing a file and flushing a folder depend on the
 * file system itself. Each test gets its own temporary folder, which Dispose deletes with all it
 * holds.
 */
namespace Campfire.Framework.Tests;

public sealed class DurableMoveTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("campfire-move-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void A_file_moved_durably_takes_the_place_of_the_old_one()
    {
        var (draft, target) = (Path.Combine(_folder.FullName, "save.tmp"), Path.Combine(_folder.FullName, "save"));
        File.WriteAllBytes(target, [1]);
        File.WriteAllBytes(draft, [2]);

        DurableMove.Over(draft, target);

        // The draft's name must be gone too, so the folder holds the target alone.
        Assert.Equal([target], _folder.GetFiles().Select(file => file.FullName));
        Assert.Equal([2], File.ReadAllBytes(target));
    }

    /// <summary>A folder that cannot be flushed fails the flush, but one whose file system flushes no folder at all does not.</summary>
    [Theory]
    [InlineData("the folder", true)]
    [InlineData("/proc", true)]
    [InlineData("missing", false)]
    public void A_folder_flush_fails_only_when_the_folder_could_be_flushed_and_was_not(string folder, bool isFlushed)
    {
        // The /proc row needs a system that has this folder, such as Linux; it stands for one that
        // exists but whose flush must pass quietly.
        var path = folder switch
        {
            "the folder" => _folder.FullName,
            "missing" => Path.Combine(_folder.FullName, "missing"),
            _ => folder,
        };

        var failure = Record.Exception(() => DurableMove.FlushFolder(path));

        Assert.Equal(isFlushed, failure is null);
        // The error must name the folder; the exception's own text is shown if it does not.
        Assert.True(isFlushed || (failure is IOException && failure.Message.Contains(path)), failure?.ToString());
    }
}
