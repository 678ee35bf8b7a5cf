/*
 * Wires the command line to the packer: the options give the content folder, the cache and the
 * output folder, Run passes them on with all pack steps, and then prints the faults or a summary.
 * The exit code is 1 when there is any fault, which lets a calling build stop.
 */
using System.CommandLine;

namespace Campfire.Tools;

/// <summary>Turns content/ into the bundles that the game loads. Every build runs it.</summary>
public sealed class PackVerb : Command
{
    private const string CacheVariable = "CAMPFIRE_PACK_CACHE";

    private readonly Option<string> _content = new("--content")
    {
        Description = "The content sources.",
        DefaultValueFactory = _ => Repository.Content,
    };

    private readonly Option<string> _output = new("--output")
    {
        Description = "Where theVersion.txt and AB/ go.",
        DefaultValueFactory = _ => Path.Combine(Repository.Artifacts, "content"),
    };

    /// <summary>
    /// The option wins over the environment variable, and the variable over the folder under the
    /// artifacts. A variable set to nothing counts as not set.
    /// </summary>
    private readonly Option<string> _cache = new("--cache")
    {
        Description = $"Keeps rendered pictures and sounds; checkouts can share one through {CacheVariable}.",
        DefaultValueFactory = _ => Environment.GetEnvironmentVariable(CacheVariable) is { Length: > 0 } folder
            ? folder
            : Path.Combine(Repository.Artifacts, "pack-cache"),
    };

    public PackVerb()
        : base("pack", "Turn the content sources into bundles.")
    {
        Add(_content);
        Add(_output);
        Add(_cache);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        var context = new PackContext(arguments.GetRequiredValue(_content), new RenderCache(arguments.GetRequiredValue(_cache)));
        var result = new Packer(context, PackSteps.All).Pack(arguments.GetRequiredValue(_output));
        // All faults are printed before the verb gives up, so one run shows everything that has to
        // be mended.
        foreach (var fault in result.Faults)
        {
            arguments.InvocationConfiguration.Error.WriteLine(fault);
        }

        if (result.Faults.Count > 0)
        {
            return 1;
        }

        // The cache counts while the packer works, so its number is read only after Pack has
        // returned.
        arguments.InvocationConfiguration.Output.WriteLine(
            $"Packed {result.Assets} assets: {context.Cache.Rendered} rendered, {result.BundlesWritten} bundles written.");
        return 0;
    }
}
