/*
 * Reads the content tables, runs the lint over them with a lookup into the packed bundles, and
 * exits with 1 if there is any fault.
 */
using System.CommandLine;

namespace Campfire.Tools;

/// <summary>Checks the tables against each other, against the rules, and against the packed pictures and sounds.</summary>
public sealed class LintVerb : Command
{
    public LintVerb()
        : base("lint", "Report every fault in the content.") => SetAction(Run);

    private static int Run(ParseResult arguments)
    {
        var tables = TableSet.Read(Path.Combine(Repository.Content, TableStep.Folder));
        var faults = ContentLint.Run(tables, new PackedBundles(App.PackagePath).Contains);
        foreach (var fault in faults)
        {
            arguments.InvocationConfiguration.Error.WriteLine(fault);
        }

        // The count includes the rows generated from templates, because reading the set has
        // already appended them.
        var rows = RofLayout.All.Sum(layout => tables[layout.Name].Rows.Count);
        arguments.InvocationConfiguration.Output.WriteLine($"Checked {rows} rows: {faults.Count} faults.");
        return faults.Count > 0 ? 1 : 0;
    }
}
