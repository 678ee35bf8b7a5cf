using System.Text;

namespace Campfire.Tools;

/// <summary>
/// A tab-separated sheet: a header row of column names, then rows. There is no quoting, "\n" in a cell is a line break,
/// and blank lines and lines that start with '#' are skipped. Empty cells at the end of a row may be left out.
/// </summary>
public sealed class TableSource
{
    private TableSource(string file) => File = file;

    public string File { get; }

    public string Name => Path.GetFileNameWithoutExtension(File);

    public int HeaderLine { get; private set; } = 1;

    public IReadOnlyList<string> Columns { get; private set; } = [];

    public List<TableRow> Rows { get; } = [];

    public static TableSource Read(string path, List<PackFault> faults) =>
        Parse(path, System.IO.File.ReadAllText(path, Encoding.UTF8), faults);

    public static TableSource Parse(string file, string text, List<PackFault> faults)
    {
        var source = new TableSource(file);
        foreach (var (index, line) in text.Split('\n').Index())
        {
            if (line.Contains('\uFFFD'))
            {
                faults.Add(new(file, index + 1, "the line is not valid UTF-8"));
            }

            if (string.IsNullOrWhiteSpace(line) || line.StartsWith('#'))
            {
                continue;
            }

            var cells = line.TrimEnd('\r', '\t').Split('\t');
            if (source.Columns.Count == 0)
            {
                source.SetHeader(cells, index + 1, faults);
            }
            else
            {
                source.AddRow(cells, index + 1, faults);
            }
        }

        return source;
    }

    public PackFault HeaderFault(string column, string message) => new(File, HeaderLine, $"column {column}: {message}");

    private void SetHeader(string[] names, int line, List<PackFault> faults)
    {
        (Columns, HeaderLine) = (names, line);
        faults.AddRange(names.CountBy(name => name).Where(name => name.Value > 1).Select(name => HeaderFault(name.Key, "repeated")));
    }

    private void AddRow(string[] cells, int line, List<PackFault> faults)
    {
        var row = new TableRow(File, line);
        foreach (var (column, cell) in Columns.Zip(cells))
        {
            row[column] = cell.Replace(@"\n", "\n");
        }

        if (cells.Length > Columns.Count)
        {
            faults.Add(row.Fault($"{Columns.Count + 1}", $"{cells.Length} cells under a header of {Columns.Count}"));
        }

        Rows.Add(row);
    }
}
