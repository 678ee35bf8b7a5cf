namespace Campfire.Harness;

/// <summary>
/// Tables for one test, written with only the columns that matter:
/// <c>new TestTables().With("RofCard", "name; type", "斧头; Tool", "蘑菇; Food").Install()</c>.
/// </summary>
public sealed class TestTables
{
    private const char CellSeparator = ';';

    /// <summary>What a cell that is left out holds, where an empty text or 0 would make the row useless.</summary>
    private static readonly Dictionary<string, string> Defaults = new()
    {
        ["RofCard.type"] = nameof(CardType.Material),
        ["RofTodayCard.type"] = nameof(TodayCardType.Small),
        ["pivateDuration"] = "-1",
        ["limitedCount"] = "99",
        ["size"] = nameof(CardRecordSize.None),
        ["kind"] = nameof(CardRecordKind.None),
        ["tag"] = nameof(SpecialEggTag.None),
        ["tags"] = nameof(CraftTag.None),
        ["triggerRate"] = "100",
        ["weight"] = "1",
        ["num"] = "1",
        ["fromDayTo"] = "1,60",
        ["areaType"] = nameof(AreaType.Forest),
        ["isOnLand"] = "1",
        ["seasonType"] = nameof(SeasonType.Autumn),
        ["quality"] = nameof(CardQuality.Normal),
        ["threshold"] = "1",
        ["comareType"] = nameof(AchievementCompareType.MoreE),
        ["recordType"] = nameof(AchievementRecordType.Add),
        ["clearUntilType"] = nameof(AchievementClearUntilType.Never),
        ["when"] = nameof(AchievementCheckType.Anytime),
    };

    private readonly Dictionary<string, List<object[]>> _rows = [];
    private readonly Func<string, byte[]?> _otherTables;

    /// <summary>Every table is empty until it is given rows.</summary>
    public TestTables()
        : this(name => Layout(name).Write([]))
    {
    }

    private TestTables(Func<string, byte[]?> otherTables) => _otherTables = otherTables;

    /// <summary>The packed tables of the game. A table that is given rows is replaced whole.</summary>
    public static TestTables Shipped()
    {
        var bundle = AssetBundle.LoadFromFile(PathConstant.GetFileInStreamPath("AB/config/rof.ab"));
        return new TestTables(name => bundle?.LoadAsset<TextAsset>(name)?.Bytes);
    }

    /// <summary>Adds rows, their cells parted by ';'. Without an ID column, rows are numbered from 1.</summary>
    public TestTables With(string table, string header, params IEnumerable<string> rows)
    {
        var (layout, names) = (Layout(table), Split(header));
        if (names.Except(layout.Columns.Select(column => column.Name)).FirstOrDefault() is { } unknown)
        {
            throw new HarnessException($"{table} has no column {unknown}.");
        }

        _rows.TryAdd(table, []);
        foreach (var row in rows)
        {
            var cells = names.Zip(Split(row)).Where(cell => cell.Second != "").ToDictionary();
            cells.TryAdd(RofLayout.KeyColumn, $"{_rows[table].Count + 1}");
            _rows[table].Add([.. layout.Columns.Select(column => ToCell(table, column, cells.GetValueOrDefault(column.Name)))]);
        }

        return this;
    }

    /// <summary>A table's binary file.</summary>
    public byte[]? Read(string table) => _rows.TryGetValue(table, out var rows) ? Layout(table).Write(rows) : _otherTables(table);

    /// <summary>Loads the registry from these tables. Call it after the stage is made and before anything asks a table.</summary>
    public RofManagerConfig Install()
    {
        RofUtils.ReadTable = Read;
        return RofManagerConfig.Instance;
    }

    private static RofLayout Layout(string table) =>
        RofLayout.Find(table) ?? throw new HarnessException($"No table is named {table}.");

    private static string[] Split(string row) => row.Split(CellSeparator, StringSplitOptions.TrimEntries);

    private static object ToCell(string table, RofColumn column, string? text)
    {
        text ??= Defaults.GetValueOrDefault($"{table}.{column.Name}")
            ?? Defaults.GetValueOrDefault(column.Name, column.Type == RofCellType.Text ? "" : "0");
        return column.Parse(text) ?? throw new HarnessException($"\"{text}\" does not suit {table}.{column.Name}.");
    }
}
