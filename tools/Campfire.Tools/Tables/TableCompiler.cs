namespace Campfire.Tools;

/// <summary>Turns table sources into the binary files that the game reads.</summary>
public static class TableCompiler
{
    /// <summary>The file of each table by name; null when the set has a fault, found here or earlier.</summary>
    public static Dictionary<string, byte[]>? Compile(TableSet tables)
    {
        var parsed = RofLayout.All.ToDictionary(layout => layout, layout => ParseRows(layout, tables[layout.Name], tables.Faults));
        return tables.Faults.Count > 0 ? null : parsed.ToDictionary(table => table.Key.Name, table => table.Key.Write(table.Value));
    }

    private static List<object[]> ParseRows(RofLayout layout, TableSource source, List<PackFault> faults)
    {
        // A missing column is one fault of the header, not one more in every row.
        var columns = layout.Columns.Where(column => source.Columns.Contains(column.Name)).ToList();
        var rowById = new Dictionary<int, TableRow>();
        var rows = new List<object[]>();
        foreach (var row in source.Rows)
        {
            rows.Add([.. columns.Select(column => ParseCell(row, column, faults))]);
            if (int.TryParse(row[RofLayout.KeyColumn], out var id) && !rowById.TryAdd(id, row))
            {
                faults.Add(row.Fault(RofLayout.KeyColumn, $"{id} is already used at {rowById[id].File}:{rowById[id].Line}"));
            }
        }

        return rows;
    }

    private static object ParseCell(TableRow row, RofColumn column, List<PackFault> faults)
    {
        var text = row[column.Name];
        var value = column.Parse(text);
        if (value is null)
        {
            faults.Add(row.Fault(column.Name, $"\"{text}\" is not of the type {column.Type.ToString().ToLowerInvariant()}"));
        }

        return value ?? text;
    }
}
