namespace Campfire.Game;

/// <summary>
/// The recipes of one pair of bench entries, by whether they succeed. A class rather than a pair of lists, so that the index
/// of them is a map of reference types, whose code the runtime brings compiled.
/// </summary>
internal sealed class CraftOutcomes
{
    public List<RofCraftInfo> Success { get; } = [];

    public List<RofCraftInfo> Failure { get; } = [];
}
