/*
 * Finds the shot sets in this assembly by reflection and lets each write its pictures into one
 * shared folder object, which also keeps the count for the last line.
 */
using System.CommandLine;

namespace Campfire.Tools;

/// <summary>Boots the real game with no display and writes a picture of every screen.</summary>
public sealed class ShotsVerb : Command
{
    private readonly Argument<string> _folder = new("DIR") { Description = "Where the PNG files go." };
    private readonly Option<string> _only = new("--only") { Description = "Only the sets whose name contains this, such as Shell." };

    public ShotsVerb()
        : base("shots", "Write a picture of every screen and popup, and contact sheets of the art.")
    {
        Add(_folder);
        Add(_only);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        var output = arguments.InvocationConfiguration.Output;
        var folder = new ShotFolder(arguments.GetRequiredValue(_folder), output);
        // Without the option the filter is empty, and every name contains the empty string, so all
        // sets run.
        var only = arguments.GetValue(_only) ?? "";
        // A new set needs no registration, but it must be a class that can be created without
        // arguments. The match ignores case, so "shell" finds a set with Shell in its name.
        var sets = typeof(ShotsVerb).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotSet)))
            .Where(type => type.Name.Contains(only, StringComparison.OrdinalIgnoreCase));
        foreach (var type in sets)
        {
            ((IShotSet)Activator.CreateInstance(type)!).Take(folder);
        }

        output.WriteLine($"Wrote {folder.Count} pictures.");
        return 0;
    }
}
