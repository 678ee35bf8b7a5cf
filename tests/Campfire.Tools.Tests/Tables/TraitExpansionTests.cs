/*
 * Expands template rows over trait sheets and compares the resulting craft tips, or the places of
 * the faults. The constructor writes a bare header for each layout, one craft tip by hand and two
 * trait sheets; Expand then adds the template under test and reads the whole folder. Write turns
 * semicolons into tabs, which keeps empty fields visible in the test data.
 */
namespace Campfire.Tools.Tests;

public sealed class TraitExpansionTests : IDisposable
{
    private const string Header = "for;when;matA;matB;des";

    private readonly PackFixture _folder = new();

    public TraitExpansionTests()
    {
        foreach (var layout in RofLayout.All)
        {
            Write(layout.Name, string.Join(';', layout.Columns.Select(column => column.Name)));
        }

        // Has to follow the loop, which would otherwise put a bare header over this row.
        Write("RofCraftTip", "ID;matA;matASlot;matB;matBSlot;des", "1;锅;;;;手写");
        Write("traits/weapon", "name;small;large;note", "弓;55;18;远", "弹弓;70");
        // Short rows leave their last columns empty: the second weapon has no value for large and
        // no note, and 狐 has no class.
        Write("traits/animal", "name;like;class;cry", "兔;;small", "熊;;large;吼", "白熊;熊;;嗷", "狐");
    }

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void ATemplateIsRepeatedForEachCombinationThatItsConditionsAdmit()
    {
        // The inner braces are resolved first: 兔 has the class small, so 弓 gives 55. 白熊 has no
        // class of its own and takes large from 熊 through like, yet keeps its own cry. 弹弓 has
        // nothing for large, so the first template skips it there and the second admits it with 熊;
        // !{animal.like} keeps 白熊 out. Empty parts of a text drop out together with their bars.
        var tables = Expand(
            Header,
            "weapon animal;{weapon.{animal.class}};{weapon.name};{animal.name};{weapon.note}|{weapon.{animal.class}}|{animal.cry}",
            "weapon animal;{animal.class} !{weapon.{animal.class}} !{animal.like};{weapon.name};{animal.name};不行");

        Assert.Empty(tables.Faults);
        Assert.Equal(
            [
                "1 锅 手写 @2", "100001 弓兔 远|55 @2", "100002 弓熊 远|18|吼 @2", "100003 弓白熊 远|18|嗷 @2",
                "100004 弹弓兔 70 @2", "100005 弹弓熊 不行 @3",
            ],
            tables["RofCraftTip"].Rows.Select(row => $"{row["ID"]} {row["matA"]}{row["matB"]} {row["des"]} @{row.Line}"));
    }

    [Theory]
    [InlineData("wepon;;锅", "no trait sheet wepon")]
    [InlineData("weapon;;{animal.name}", "animal is not named")]
    [InlineData("weapon;{weapon.range};锅", "no column range")]
    [InlineData("weapon;;{weapon}", "not of the form")]
    public void AFaultyTemplateIsReportedOnceAndTheOthersStillExpand(string template, string message)
    {
        var tables = Expand(Header, template, "weapon;;{weapon.name}");

        var fault = Assert.Single(tables.Faults);
        Assert.Equal((_folder.PathOf("content/templates/RofCraftTip.tsv"), 2), (fault.File, fault.Line));
        Assert.Contains(message, fault.Message);
        Assert.Equal(["锅", "弓", "弹弓"], tables["RofCraftTip"].Rows.Select(row => row["matA"]));
    }

    [Fact]
    public void FaultsOfSheetsAndHeadersArePlaced()
    {
        Write("traits/animal", "name;like", "白熊;熊", "{animal.name}");
        Write("templates/RofNothing", Header);

        var tables = Expand("for;matA;price", "animal;{animal.name}");

        // In order: price is no column of the table, RofNothing is no table, 白熊 refers to a 熊 that
        // the sheet no longer has, and a sheet row holds a placeholder where a plain value
        // belongs.
        Assert.Equal(
            ["RofCraftTip.tsv:1", "RofNothing.tsv:1", "animal.tsv:2", "animal.tsv:3"],
            tables.Faults.Select(fault => $"{Path.GetFileName(fault.File)}:{fault.Line}").Order(StringComparer.Ordinal));
    }

    private void Write(string name, params string[] lines) =>
        _folder.Write(name + ".tsv", string.Join('\n', lines).Replace(';', '\t'));

    private TableSet Expand(params string[] templates)
    {
        Write("templates/RofCraftTip", templates);
        return TableSet.Read(_folder.PathOf("content"));
    }
}
