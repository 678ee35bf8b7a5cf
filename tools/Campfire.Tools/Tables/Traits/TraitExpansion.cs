/*
 * Generates table rows from templates and trait sheets while a table set is being read. Apply
 * first loads the trait sheets and fills their inherited cells, and only then expands the
 * templates, since placeholders read those cells. Expand takes one template sheet and appends to
 * the table of the same name, which must already be in the set; RowsOf and Combinations pair each
 * template with trait rows and keep the pairs whose conditions hold. Faults go to the list of the
 * table set, so that one bad template does not stop the others.
 */
namespace Campfire.Tools;

/// <summary>
/// Appends generated rows to the tables. Each line of templates/TABLE.tsv is repeated for every combination of rows of the
/// sheets in traits/ that its "for" cell names, as far as its "when" cell holds.
/// </summary>
public sealed class TraitExpansion
{
    /// <summary>Generated rows are numbered from here, clear of the rows written by hand.</summary>
    public const int FirstId = 100001;

    private const string ForColumn = "for";
    private const string WhenColumn = "when";
    private const string NameColumn = "name";
    private const string LikeColumn = "like";

    private readonly TableSet _tables;
    private readonly Dictionary<string, TableSource> _sheets;

    private TraitExpansion(TableSet tables)
    {
        // Set before the sheets are read, because ReadFolder needs the folder and the fault list
        // from it.
        _tables = tables;
        _sheets = ReadFolder("traits").ToDictionary(sheet => sheet.Name);
    }

    public static void Apply(TableSet tables)
    {
        var expansion = new TraitExpansion(tables);
        foreach (var sheet in expansion._sheets.Values)
        {
            expansion.InheritTraits(sheet);
        }

        foreach (var templates in expansion.ReadFolder("templates"))
        {
            expansion.Expand(templates);
        }
    }

    /// <summary>
    /// A folder that does not exist gives no sheets and no fault. The ordinal order keeps sheets
    /// and faults in the same order on every machine.
    /// </summary>
    private List<TableSource> ReadFolder(string name)
    {
        var folder = Path.Combine(_tables.Folder, name);
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.tsv") : [];
        return [.. files.Order(StringComparer.Ordinal).Select(file => TableSource.Read(file, _tables.Faults))];
    }

    /// <summary>A row that is "like" an earlier one takes its empty cells from it.</summary>
    private void InheritTraits(TableSource sheet)
    {
        // Rows are filled from the top down, so likeness chains: if C is like B and B is like A, B
        // already holds the cells of A when C copies from it.
        foreach (var (index, row) in sheet.Rows.Index().Where(entry => entry.Item[LikeColumn] != ""))
        {
            if (sheet.Rows.Take(index).FirstOrDefault(other => other[NameColumn] == row[LikeColumn]) is not { } model)
            {
                _tables.Faults.Add(row.Fault(LikeColumn, $"no earlier row is named {row[LikeColumn]}"));
                continue;
            }

            foreach (var column in sheet.Columns.Where(column => row[column] == ""))
            {
                row[column] = model[column];
            }
        }
    }

    private void Expand(TableSource templates)
    {
        if (RofLayout.All.All(layout => layout.Name != templates.Name))
        {
            _tables.Faults.Add(new(templates.File, templates.HeaderLine, $"there is no table {templates.Name}"));
            return;
        }

        var table = _tables[templates.Name];
        // These two columns steer the expansion and are no part of the table, so they are neither
        // filled nor checked against its header.
        var columns = templates.Columns.Except([ForColumn, WhenColumn]).ToList();
        _tables.Faults.AddRange(columns.Except(table.Columns).Select(column => templates.HeaderFault(column, "unknown column")));
        // The count starts anew for each template sheet and runs on across its templates: two
        // templates with 2 and 3 rows get 100001 to 100005.
        var nextId = FirstId;
        foreach (var row in templates.Rows.SelectMany(template => RowsOf(template, columns)))
        {
            // Overwrites whatever the template had in its key column.
            row[RofLayout.KeyColumn] = $"{nextId++}";
            table.Rows.Add(row);
        }
    }

    private List<TableRow> RowsOf(TableRow template, List<string> columns)
    {
        try
        {
            // The list is built here in full, inside the try, because conditions and placeholders
            // are only evaluated, and can only throw, as the query runs. One exception drops all
            // rows of this template.
            return
            [
                .. Combinations(template)
                    .Where(traits => Words(template[WhenColumn]).All(traits.Holds))
                    .Select(traits => traits.Fill(columns)),
            ];
        }
        catch (PackException exception)
        {
            _tables.Faults.Add(exception.Fault);
            return [];
        }
    }

    private IEnumerable<TraitCombination> Combinations(TableRow template)
    {
        // Starts from one combination without traits, so a template with an empty "for" cell still
        // yields one row. Sheets of 2 and 3 rows yield 6, with the sheet named last changing
        // fastest.
        IEnumerable<TraitCombination> combinations = [new(template)];
        foreach (var name in Words(template[ForColumn]))
        {
            var sheet = _sheets.GetValueOrDefault(name)
                ?? throw new PackException(template.File, template.Line, $"there is no trait sheet {name}");
            combinations = combinations.SelectMany(traits => sheet.Rows.Select(row => traits.With(sheet, row)));
        }

        return combinations;
    }

    /// <summary>
    /// Repeated spaces count as one. An empty cell gives no words, so an empty "when" cell sets no
    /// condition.
    /// </summary>
    private static string[] Words(string cell) => cell.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
