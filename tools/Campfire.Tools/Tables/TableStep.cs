/*
 * Reads the table sources under the content folder, compiles them, and hands the files on as
 * packed assets, or reports the faults and hands on none.
 */
namespace Campfire.Tools;

/// <summary>Compiles content/tables into the table bundle, one entry for each table.</summary>
public sealed class TableStep : IPackStep
{
    public const string Folder = "tables";

    public IEnumerable<PackedAsset> Plan(PackContext context)
    {
        var folder = Path.Combine(context.ContentFolder, Folder);
        if (!Directory.Exists(folder))
        {
            return [];
        }

        var tables = TableSet.Read(folder);
        var files = TableCompiler.Compile(tables) ?? [];
        // This has to follow the compiling, which adds its own faults to the same list.
        tables.Faults.ForEach(context.Report);
        return files.Select(file => PackedAsset.Of(PathConstant.GetRofPath(""), file.Key + ".bytes", file.Value));
    }
}
