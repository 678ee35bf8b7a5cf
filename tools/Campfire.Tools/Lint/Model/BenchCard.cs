namespace Campfire.Tools;

/// <summary>A card with the card that it holds. Either name is empty for none.</summary>
internal readonly record struct BenchCard(string Name, string Held = "")
{
    public IEnumerable<string> Names => new[] { Name, Held }.Where(name => name != "");

    public static implicit operator BenchCard(string name) => new(name);

    /// <summary>The same for the two cards in either order.</summary>
    public static string KeyOf(BenchCard a, BenchCard b) =>
        string.Join(" + ", new[] { a, b }.Where(card => card.Name != "").Select(card => $"{card}").Order(StringComparer.Ordinal));

    public override string ToString() => Held == "" ? Name : $"{Name}[{Held}]";
}
