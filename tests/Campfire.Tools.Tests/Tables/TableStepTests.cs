/*
 * Writes table sources into the data folder of a TestStage, packs them with a TableStep, and
 * checks either the rows that the game reads back or the file and line of each fault. The
 * constructor gives every layout a source with nothing but its header, so a test only has to
 * replace the table that it is about. Pack writes the treasures anew on each call and packs into
 * the folder where Bundle looks.
 */
namespace Campfire.Tools.Tests;

public sealed class TableStepTests : IDisposable
{
    private const string Header = "ID\tname\tquality\tvalue\n";

    private readonly TestStage _stage = new();

    public TableStepTests()
    {
        Directory.CreateDirectory(InData("content/tables"));
        foreach (var layout in RofLayout.All)
        {
            File.WriteAllText(SourceOf(layout.Name), string.Join('\t', layout.Columns.Select(column => column.Name)));
        }
    }

    private string Bundle => InData("out/AB/config/rof.ab");

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void TheGameReadsWhatWasWritten()
    {
        // Mixes a byte order mark, both line endings, comments, a blank line, a line of tabs alone
        // and columns in another order. Two rows remain: 5000000000 needs a long, "\n" in the text
        // becomes a line break while the quotes stay, and the short last row gets empty strings
        // for its missing texts.
        var faults = Pack("\uFEFF# 宝物\r\nvalue\tID\tname\tquality\r\n\r\n5000000000\t7\t\"金\"\\n币\tRare\r\n\t\t\n# 完\n-1\t3\n");

        Assert.Empty(faults);
        App.PackagePath = InData("out");
        Assert.Equal(
            [(7, "\"金\"\n币", "Rare", 5000000000), (3, "", "", -1L)],
            TestTables.Shipped().Install().RofTreasureTable.Rows.Select(row => (row.ID, row.name, row.quality, row.value)));
    }

    [Theory]
    [InlineData("# 注\nID\tname\tquality\tvalue\tprice\n", 2, "column price: unknown")]
    [InlineData("ID\tname\tquality\n1\t金\tRare\n", 1, "column value: missing")]
    [InlineData("ID\tname\tquality\tvalue\tname\n", 1, "column name: repeated")]
    [InlineData(Header + "\n1\t金\tRare\t1.5\n", 3, "column value: \"1.5\"")]
    [InlineData(Header + "1\t金\n", 2, "column value: \"\"")]
    [InlineData(Header + "2147483648\t金\tRare\t1\n", 2, "column ID")]
    [InlineData(Header + "1\t金\tRare\t1\n01\t银\tRare\t1\n", 3, "column ID: 1 is already used")]
    [InlineData(Header + "1\t金\tRare\t1\t多余\n", 2, "column 5")]
    public void AFaultIsPlacedAndLeavesTheLastGoodBundle(string source, int line, string message)
    {
        // A good bundle has to exist first, or there would be nothing for the faulty pack to leave
        // untouched.
        Assert.Empty(Pack(Header + "1\t玉\tRare\t1"));
        var good = File.ReadAllBytes(Bundle);

        var fault = Assert.Single(Pack(source));

        Assert.Equal((SourceOf("RofTreasure"), line), (fault.File, fault.Line));
        Assert.StartsWith(message, fault.Message);
        Assert.Equal(good, File.ReadAllBytes(Bundle));
    }

    [Fact]
    public void MissingAndMisencodedFilesAreAllReported()
    {
        File.Delete(SourceOf("RofCard"));
        File.WriteAllBytes(SourceOf("RofGuide"), [.. "ID\tname\ttips\n1\t"u8, 0xC4, 0xE3]);

        Assert.Equal([(SourceOf("RofCard"), 1), (SourceOf("RofGuide"), 2)], Pack(Header).Select(fault => (fault.File, fault.Line)));
    }

    private string InData(string path) => Path.GetFullPath(Path.Combine(_stage.DataFolder, path));

    private string SourceOf(string table) => InData($"content/tables/{table}.tsv");

    private IReadOnlyList<PackFault> Pack(string treasures)
    {
        File.WriteAllText(SourceOf("RofTreasure"), treasures);
        var context = new PackContext(InData("content"), new RenderCache(InData("cache")));
        return new Packer(context, [new TableStep()]).Pack(InData("out")).Faults;
    }
}
