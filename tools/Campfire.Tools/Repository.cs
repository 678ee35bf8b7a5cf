/*
 * Finds the checkout once, by walking up from the running binary, and derives the content and
 * artifacts folders from it.
 */
namespace Campfire.Tools;

/// <summary>The folders of the checkout that this tool was built in.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string Content => Path.Combine(Root, "content");

    public static string Artifacts => Path.Combine(Root, "artifacts");

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Ends at the first folder that holds the solution file, or at null once the drive's root
        // is passed.
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Campfire.slnx")))
        {
            folder = folder.Parent;
        }

        // With no solution file above the binary, the current directory becomes the root.
        return folder?.FullName ?? Environment.CurrentDirectory;
    }
}
