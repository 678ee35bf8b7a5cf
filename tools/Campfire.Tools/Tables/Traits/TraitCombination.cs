using System.Collections.Immutable;
using System.Text.RegularExpressions;

namespace Campfire.Tools;

/// <summary>One row from each of a template's trait sheets, to fill its {sheet.column} placeholders with.</summary>
internal sealed partial record TraitCombination(TableRow Template)
{
    private ImmutableList<(TableSource Sheet, TableRow Row)> Rows { get; init; } = [];

    public TraitCombination With(TableSource sheet, TableRow row) => this with { Rows = Rows.Add((sheet, row)) };

    /// <summary>A condition holds when it is not empty once filled; a leading '!' asks for the opposite.</summary>
    public bool Holds(string condition) => condition is ['!', .. var rest] ? !Holds(rest) : Substitute(condition) != "";

    /// <summary>The template with its placeholders filled. List entries that come out empty are left out.</summary>
    public TableRow Fill(IEnumerable<string> columns)
    {
        var row = new TableRow(Template.File, Template.Line);
        foreach (var column in columns)
        {
            row[column] = string.Join('|', Substitute(Template[column]).Split('|', StringSplitOptions.RemoveEmptyEntries));
        }

        return row;
    }

    /// <summary>Innermost first, so that one trait can name the column of another: {weapon.{animal.class}}.</summary>
    private string Substitute(string text)
    {
        while (Placeholder().IsMatch(text))
        {
            text = Placeholder().Replace(text, match => Trait(match.Groups["sheet"].Value, match.Groups["column"].Value));
        }

        return text.AsSpan().ContainsAny('{', '}') ? throw Fault($"\"{text}\" is not of the form {{sheet.column}}") : text;
    }

    private string Trait(string sheetName, string column)
    {
        var (sheet, row) = Rows.Find(entry => entry.Sheet.Name == sheetName);
        if (sheet is null)
        {
            throw Fault($"the sheet {sheetName} is not named in the column \"for\"");
        }

        if (column != "" && !sheet.Columns.Contains(column))
        {
            throw Fault($"the sheet {sheetName} has no column {column}");
        }

        return row[column].Contains('{') ? throw new PackException(row.File, row.Line, "a trait cannot hold a placeholder") : row[column];
    }

    private PackException Fault(string message) => new(Template.File, Template.Line, message);

    [GeneratedRegex(@"\{(?<sheet>\w+)\.(?<column>\w*)\}")]
    private static partial Regex Placeholder();
}
