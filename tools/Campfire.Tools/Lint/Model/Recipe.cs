/*
 * Wraps one table row as a typed outcome of two materials. Cards, tags and events are parsed once
 * at construction, while the other members work from them or from the row on each access.
 */
namespace Campfire.Tools;

/// <summary>One outcome of a pair: a row of the recipe table, or of the hidden recipes of traps.</summary>
internal sealed class Recipe(TableRow row)
{
    private static readonly string[] MaterialColumns = ["matA", "matASlot", "matB", "matBSlot"];

    public TableRow Row { get; } = row;

    public BenchCard A { get; } = new(row["matA"].Field(0), row["matASlot"].Field(0));

    public BenchCard B { get; } = new(row["matB"].Field(0), row["matBSlot"].Field(0));

    public BenchCard C { get; } = new(row["resC"].Field(0), row["resCslot"]);

    public BenchCard D { get; } = new(row["resD"].Field(0), row["resDslot"]);

    public List<CraftTag> Tags { get; } = row.Members<CraftTag>("tags");

    public List<EventType> Events { get; } = row.Members<EventType>("callEvent");

    public string Key => BenchCard.KeyOf(A, B);

    public int Chance => Row.Int("triggerRate");

    public int Weight => Row.Int("weight");

    public bool IsSuccess => Chance > 0;

    public IEnumerable<string> Materials => A.Names.Concat(B.Names);

    public IEnumerable<string> Results => C.Names.Concat(D.Names);

    /// <summary>
    /// Names the materials whose second field, in their own column, equals NoCardName.
    /// </summary>
    public IEnumerable<string> UsedUp =>
        MaterialColumns.Where(column => Row[column].Field(1) == CommonConstant.NoCardName).Select(column => Row[column].Field(0));

    /// <summary>The event that draws a card from a pool, if any.</summary>
    public EventType Find => Events.LastOrDefault(type => type is >= EventType.LargeRaffle and <= EventType.MagicBox);

    /// <summary>
    /// Parameters pair with events by position. An absent event has index -1, which yields an empty
    /// string.
    /// </summary>
    public string ParameterOf(EventType type) => Row.List("eventParam").ElementAtOrDefault(Events.IndexOf(type)) ?? "";

    /// <summary>
    /// C is checked first, so if C and D share a name only C's count is returned.
    /// </summary>
    public int CountOf(string result) =>
        C.Name == result ? Row["resC"].Field(1).ToNumber() : D.Name == result ? Row["resD"].Field(1).ToNumber() : 0;

    /// <summary>
    /// Repeated entries for one type add up; no entry gives 0.
    /// </summary>
    public int ChangeOf(ConditionType type) =>
        Row.List("fixCondition").Where(entry => entry.Field(0) == $"{type}").Sum(entry => entry.Field(1).ToNumber());
}
