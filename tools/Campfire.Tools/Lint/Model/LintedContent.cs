namespace Campfire.Tools;

/// <summary>The tables under lint, with the lookups that several checks share and the ways to report a fault.</summary>
internal sealed class LintedContent
{
    private readonly TableSet _tables;

    public LintedContent(TableSet tables)
    {
        _tables = tables;
        Cards = this["RofCard"].DistinctBy(card => card["name"]).ToDictionary(card => card["name"]);
        Recipes = [.. this["RofCraft"].Select(row => new Recipe(row))];
        Pairs = Recipes.ToLookup(recipe => recipe.Key);
        Catches = [.. this["RofFogCraft"].Select(row => new Recipe(row))];
    }

    public Dictionary<string, TableRow> Cards { get; }

    public List<Recipe> Recipes { get; }

    /// <summary>The outcomes of each pair, by <see cref="BenchCard.KeyOf"/>.</summary>
    public ILookup<string, Recipe> Pairs { get; }

    /// <summary>The hidden recipes of set traps.</summary>
    public List<Recipe> Catches { get; }

    public List<TableRow> this[string table] => _tables[table].Rows;

    /// <summary>A cell of a card's row; empty for an unknown card.</summary>
    public string CardCell(string card, string column) => Cards.GetValueOrDefault(card)?[column] ?? "";

    public bool IsAnimal(string card) =>
        Cards.GetValueOrDefault(SaveDataUtil.ToAliveName(card))?.Members<CardRecordKind>("kind") is [var kind]
        && CommonConstant.CardKind_Animal.HasFlag(kind);

    public IEnumerable<string> WithRareForm(string card) =>
        CardCell(card, "rareVersion") is { Length: > 0 } rare ? [card, rare] : [card];

    /// <summary>The cards that a recipe's finding event can give.</summary>
    public IEnumerable<string> FindsOf(Recipe recipe)
    {
        if (recipe.Find == EventType.MagicBox)
        {
            var value = recipe.ParameterOf(EventType.MagicBox);
            return this["RofMagicBoxCard"].Where(row => row["requiredValue"] == value).Select(row => row["name"]);
        }

        var pool = recipe.Find == EventType.None
            ? []
            : this["RofCraftEvent"].Where(row => row.Is("callEvent", recipe.Find)).Select(row => row["card"]);
        return recipe.Find <= EventType.SmallRaffle ? pool.SelectMany(WithRareForm) : pool;
    }

    public void Require(bool condition, TableRow row, string column, string message)
    {
        if (!condition)
        {
            _tables.Faults.Add(row.Fault(column, message));
        }
    }

    /// <summary>For what a table lacks as a whole; the fault is placed at its header.</summary>
    public void Require(bool condition, string table, string message)
    {
        if (!condition)
        {
            _tables.Faults.Add(new(_tables[table].File, _tables[table].HeaderLine, message));
        }
    }

    public void RequireUnique(string table, params string[] columns)
    {
        var seen = new HashSet<string>();
        foreach (var row in this[table])
        {
            var key = string.Join(" ", columns.Select(column => row[column]));
            Require(seen.Add(key), row, columns[0], $"{key} is repeated");
        }
    }

    /// <summary>Each value must stand in the column of some row.</summary>
    public void RequireRows<T>(string table, string column, IEnumerable<T> values)
    {
        foreach (var value in values.Select(value => $"{value}").Except(this[table].Select(row => row[column])))
        {
            Require(false, table, $"no row has the {column} {value}");
        }
    }
}
