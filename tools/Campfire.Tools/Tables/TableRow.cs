namespace Campfire.Tools;

/// <summary>A row of text cells by column name, with the place where it was written or from which it was generated.</summary>
public sealed class TableRow(string file, int line)
{
    public string File { get; } = file;

    public int Line { get; } = line;

    public Dictionary<string, string> Cells { get; } = [];

    /// <summary>A cell that was never set is empty.</summary>
    public string this[string column]
    {
        get => Cells.GetValueOrDefault(column, "");
        set => Cells[column] = value;
    }

    public PackFault Fault(string column, string message) => new(File, Line, $"column {column}: {message}");
}
