/*
 * Pins down the binary table format, the loader that fills RofManagerConfig, and the parsing of
 * enum cells. One file is spelled out byte by byte, so the reader is checked apart from the writer
 * that the other tests use through TestTables and RofLayout. Damaged, missing and duplicate data
 * must end in a named exception, with tables loaded earlier left in place. Loading goes through
 * the static RofUtils.ReadTable, which has to be set before SetRofValue runs.
 */
namespace Campfire.Game.Tests;

public sealed class TableFormatTests : IDisposable
{
    private readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ReadsAHandWrittenFile()
    {
        // Numbers are big-endian and a text is preceded by its byte length in four bytes. The
        // header is 64 bytes. Its column count is 2 although each row has four cells, so the row
        // type, not the header, decides what is read. The two bytes left at the end are ignored.
        var file = Convert.FromHexString(
            new string('F', 128) + "00000002" + "00000002" // header, rows, columns
            + "000000" + "02AAAA0000" // descriptors of 0 and 2 bytes
            + "00000009" + "00000003E98791" + "00000000" + "0000000100000002" // 9, "金", "", 2^32 + 2
            + "FFFFFFFB" + "00000001FF" + "0000000141" + "FFFFFFFFFFFFFFFF" // −5, bad UTF-8, "A", −1
            + "DEAD");

        var table = new RofTable<RofTreasureRow>(file);

        Assert.Equal(
            [(9, "金", "", 4294967298L), (-5, "\uFFFD", "A", -1L)],
            table.GetAllRow().Select(row => (row.ID, row.name, row.quality, row.value)));
        Assert.Equal([9, -5], table.GetAllIds());
        Assert.Equal((2, 2), (table.RowNum, table.ColNum));
        Assert.Same(table.GetDataByID(-5), table.GetDataByRow(1));
        Assert.Null(table.GetDataByRow(2));
        Assert.Null(table.GetDataByRow(-1));
        Assert.Null(table.GetDataByID(0));
        // Rows refuses changes even through a cast to IList, so callers cannot put it out of step
        // with the lookup by id.
        Assert.Throws<NotSupportedException>(() => ((IList<RofTreasureRow>)table.Rows).Add(new()));
    }

    [Fact]
    public void EveryRowKindReadsEachCellIntoItsOwnColumn()
    {
        var slots = typeof(RofManagerConfig).GetProperties().Where(property => property.Name.EndsWith("Table")).ToList();
        // Zip pairs tables with layouts by position and stops silently at the shorter side, so
        // this count guards against a table property that goes missing or is added unnoticed.
        Assert.Equal(28, slots.Count);
        foreach (var (slot, layout) in slots.Zip(RofLayout.All))
        {
            // Each cell holds its own column number, so two swapped columns would show. The first
            // column is the ID, which is why the row is found under 1.
            object[] cells = [.. layout.Columns.Select((column, i) => column.Parse($"{i + 1}")!)];

            dynamic table = RofUtils.Construct(slot.PropertyType, [typeof(byte[])], [layout.Write([cells])])!;

            object row = table.GetDataByID(1);
            Assert.Equal(cells, layout.Columns.Select(column => row.GetType().GetProperty(column.Name)!.GetValue(row)));
        }
    }

    [Fact]
    public void EqualTextsShareOneStringAndEachCellKeepsItsOwnText()
    {
        // More distinct texts than fit at first, each three times, some only the start of others, and some empty.
        string Name(int row) => row % 7 == 0 ? "" : $"木头{row % 300}";
        // Adding the parity makes names the start of other texts: row 1 has name 木头1 and quality
        // 木头11, which is also the name of row 11.
        string Quality(int row) => $"{Name(row)}{row % 2}";
        var rows = Enumerable.Range(0, 900).Select(row => $"{row + 1}; {Name(row)}; {Quality(row)}");
        var file = new TestTables().With("RofTreasure", "ID; name; quality", rows).Read("RofTreasure")!;

        var table = new RofTable<RofTreasureRow>(file);

        Assert.Equal(
            Enumerable.Range(0, 900).Select(row => (Name(row), Quality(row))),
            table.Rows.Select(row => (row.name, row.quality)));
        // Names repeat every 300 rows, so rows 1 and 601 both read 木头1, and neither is a multiple
        // of 7, which would make it empty. Rows 2 and 302 also agree in parity, so they share the
        // quality 木头20.
        Assert.Same(table.Rows[1].name, table.Rows[601].name);
        Assert.Same(table.Rows[2].quality, table.Rows[302].quality);
    }

    [Fact]
    public void ADamagedFileLoadsOrFailsCleanlyInBoundedMemory()
    {
        var good = new TestTables().With("RofCard", "name; des", "斧头; 砍树", "木头; 生火").Read("RofCard")!;
        for (var at = 0; at < good.Length; at++)
        {
            // A file cut short at any length must be refused, never read as a smaller table.
            Assert.Throws<InvalidDataException>(() => new RofTable<RofCardRow>(good[..at]));
            // In the top byte of a count or length these give a small, a huge and two negative
            // numbers.
            foreach (var value in new byte[] { 0x00, 0x7F, 0x80, 0xFF })
            {
                byte[] mutated = [.. good[..at], value, .. good[(at + 1)..]];
                var allocated = GC.GetAllocatedBytesForCurrentThread();

                var failure = Record.Exception(() => new RofTable<RofCardRow>(mutated));

                // Some changes do no harm, such as one inside a text, so loading is accepted as
                // well as the one exception type.
                Assert.True(failure is null or InvalidDataException, $"{value} at {at}: {failure}");
                // The limit is 1 MiB for a tiny file, so a damaged count must not be trusted to
                // size an array.
                Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1 << 20);
            }
        }
    }

    [Fact]
    public void AFailedTableIsNamedAndStopsTheLoad()
    {
        var holder = new RofManagerConfig();
        // Load reads the variable, not the object it held at first, so assigning a new holder
        // below makes the next call fill that one.
        void Load() => RofUtils.SetRofValue(typeof(RofManagerConfig), holder);
        RofUtils.ReadTable = new TestTables().With("RofGuide", "ID", "5", "5").Read;

        Assert.Contains("RofGuide", Assert.Throws<InvalidDataException>(Load).Message);
        // Tables load in a fixed order, and those before the failing one stay set while later ones
        // stay null. The checks rely on airdrop cards, guide, craft and craft tips coming in that
        // order.
        Assert.NotNull(holder.RofAirdropCardTable);
        Assert.Null(holder.RofCraftTable);

        holder = new RofManagerConfig();
        var empty = new TestTables();
        RofUtils.ReadTable = name => name == "RofCraft" ? null : empty.Read(name);
        Assert.Contains("RofCraft", Assert.Throws<FileNotFoundException>(Load).Message);
        Assert.NotNull(holder.RofGuideTable);
        Assert.Null(holder.RofCraftTipTable);

        RofUtils.ReadTable = _ => null;
        Assert.Contains("RofCard", Assert.Throws<FileNotFoundException>(Load).Message);
    }

    [Fact]
    public void ThePackedTablesAndChannelSettingsLoadThroughTheResourceFacade()
    {
        PackagedResources.Install();

        Assert.NotEqual(0, RofManagerConfig.Instance.FindCard(CardNames.BurningFire, "test"));
        Assert.Equal((GameChannel.Private, 99), (GameChannelConfig.Instance!.Channel, GameChannelConfig.Instance.EveryDayAdLimit));
    }

    [Theory]
    [InlineData("Food", 4)]
    [InlineData(" Food ", 4)]
    [InlineData("Food,Animal", 36)]
    [InlineData("8", 8)]
    [InlineData("food", null)]
    [InlineData("", null)]
    public void MemberNamesAreExact(string text, int? expected)
    {
        // Names are case-sensitive, outer spaces are dropped, a list is combined as flags (4 + 32
        // = 36) and a plain number is taken as the value. Empty text is an error, not zero.
        if (expected is null)
        {
            Assert.Throws<FormatException>(() => text.ToEnum<CardType>());
        }
        else
        {
            Assert.Equal(expected, (int)text.ToEnum<CardType>());
        }
    }
}
