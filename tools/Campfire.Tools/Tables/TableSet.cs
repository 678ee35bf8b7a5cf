namespace Campfire.Tools;

/// <summary>
/// The sources of all the game's tables, with the rows that the trait sheets add, and every fault found in them so far.
/// </summary>
public sealed class TableSet
{
    private const string Extension = ".tsv";

    private readonly Dictionary<string, TableSource> _sources = [];

    private TableSet(string folder) => Folder = folder;

    public string Folder { get; }

    public List<PackFault> Faults { get; } = [];

    /// <summary>A table by name, such as "RofCard". One whose file is missing has no rows.</summary>
    public TableSource this[string name] => _sources[name];

    public static TableSet Read(string folder)
    {
        var tables = new TableSet(folder);
        foreach (var layout in RofLayout.All)
        {
            tables._sources.Add(layout.Name, tables.ReadTable(layout));
        }

        TraitExpansion.Apply(tables);
        return tables;
    }

    private TableSource ReadTable(RofLayout layout)
    {
        var path = Path.Combine(Folder, layout.Name + Extension);
        var expected = layout.Columns.Select(column => column.Name).ToList();
        if (!File.Exists(path))
        {
            Faults.Add(new(path, 1, "the file is missing"));
            return TableSource.Parse(path, string.Join('\t', expected), Faults);
        }

        var source = TableSource.Read(path, Faults);
        Faults.AddRange(source.Columns.Except(expected).Select(column => source.HeaderFault(column, "unknown column")));
        Faults.AddRange(expected.Except(source.Columns).Select(column => source.HeaderFault(column, "missing column")));
        return source;
    }
}
