namespace Campfire.Game;

/// <summary>
/// What the cells of one pass over the recipe table read as. The table repeats a few hundred cells over its rows, so each is
/// read once. Only a cell that reads without a fault is kept, so that every faulty row is still reported with its ID.
/// </summary>
internal sealed class RofCraftCells
{
    /// <summary>A material cell's cards, before and after.</summary>
    public Dictionary<string, int[]> Materials { get; } = [];

    /// <summary>A result cell's card and count.</summary>
    public Dictionary<string, int[]> Results { get; } = [];

    /// <summary>One list for all recipes of the same tags, which nothing changes.</summary>
    public Dictionary<string, List<CraftTag>> Tags { get; } = [];
}
