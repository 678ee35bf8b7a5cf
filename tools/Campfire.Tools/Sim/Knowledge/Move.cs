/*
 * Condenses the outcome rows of one bench pair into the figures that the bots plan with. The
 * constructor works out materials, average yield, danger and kind of work once, while Energy,
 * Chance and DaysHurried apply the modifiers at each read and so can change during a run. Planner
 * divides a craft's cost by Chance times Yield to price one card.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Tools;

/// <summary>One pair on the bench, as a player comes to know it: the cost, the chance and what it gives on average.</summary>
internal sealed class Move
{
    private readonly RofCraftInfo _lead;
    private readonly int _rate;
    private readonly Dictionary<ConditionType, int> _changes;
    /// <summary>
    /// A fatal outcome with a weight counts for any try; one without weight counts only for the
    /// last, when the target's Calmness is 1.
    /// </summary>
    private readonly (bool AnyTry, bool LastTry) _kills;

    public Move(IReadOnlyList<RofCraftInfo> outcomes)
    {
        // A positive triggerRate marks a success. At least one is needed, since the first supplies
        // the cost, tags and rate for the whole move.
        var successes = outcomes.Where(outcome => RowOf(outcome).triggerRate > 0).ToList();
        _lead = successes[0];
        _rate = RowOf(_lead).triggerRate;
        _changes = SaveDataUtil.GetConditionFixer(RowOf(_lead).fixCondition, [], 1, needToFix: false);

        var fatal = outcomes.Where(outcome => outcome.GameOverType != EventType.None).ToList();
        _kills = (fatal.Any(outcome => RowOf(outcome).weight > 0), fatal.Count > 0);

        (Piece Piece, bool IsKept)[] sides =
        [
            (new(_lead.A_Id_before, _lead.A_SlotId_before), _lead.A_Id_after != 0),
            (new(_lead.B_Id_before, _lead.B_SlotId_before), _lead.B_Id_after != 0),
        ];
        Materials = [.. sides.Select(side => side.Piece).Where(piece => piece.Kind != 0)];
        // A side is used up only if its id afterwards is 0, so a tool that turns into another card
        // counts as kept.
        UsedUp = [.. sides.Where(side => side.Piece.Kind != 0 && !side.IsKept).Select(side => side.Piece)];

        double totalWeight = successes.Sum(outcome => RowOf(outcome).weight);
        // Averages over successes by weight: if weight 3 gives one piece and weight 1 gives two of
        // the same, the yield is (3 + 2) / 4 = 1.25. Failures enter through Chance instead.
        Yield = successes
            .SelectMany(outcome => Results(outcome).Select(result => (result.Piece, Count: result.Count * RowOf(outcome).weight)))
            .GroupBy(result => result.Piece)
            .ToDictionary(same => same.Key, same => same.Sum(result => result.Count) / totalWeight);
        // The first match wins, so a hunt that also carries the fish tag stays a hunt. Farming is
        // recognised by the results, not by a tag, and therefore needs Yield to be filled first.
        Way = SaveDataUtil.IsHunt(_lead.Tags) ? Way.Hunting
            : Has(CraftTag.Fish) ? Way.Fishing
            : Has(CraftTag.IceBlock) ? Way.Ice
            : Yield.Keys.Any(piece => piece.Is(CardType.Plant) || piece.Row.name == CommonConstant.LandName_Farmable) ? Way.Farming
            : Way.Gathering;
    }

    public Piece[] Materials { get; }

    public Piece[] UsedUp { get; }

    /// <summary>The mean count of each result of one success.</summary>
    public Dictionary<Piece, double> Yield { get; }

    public Way Way { get; }

    /// <summary>What it costs now, with the streamer's modifiers; negative for a drink that refreshes.</summary>
    public int Energy => -SaveDataUtil.FixEnergyCost(_changes.GetValueOrDefault(ConditionType.Energy), _lead.Tags);

    public double Chance => SaveDataUtil.FixCraftTriggerRate(_rate, _lead.Tags) / 100.0;

    /// <summary>Without modifiers.</summary>
    public int Calories => _changes.GetValueOrDefault(ConditionType.Calorie);

    /// <summary>
    /// Looks at the rate without modifiers, so a bonus that lifts Chance does not stop it being a
    /// gamble.
    /// </summary>
    public bool IsGamble => _rate < 100 || _lead.FoundCardType != EventType.None;

    public bool FeedsFox => _lead.EncounterType == EventType.FeedFox;

    public bool KillsFox => _lead.EncounterType == EventType.HuntFox;

    public bool HurriesCrop => _lead.DurType == EventType.LoseDur;

    public int DaysHurried => SaveDataUtil.FixLoseDur(_lead.DurationParam.GetValue<int>(0), _lead.Tags);

    public bool Has(CraftTag tag) => _lead.Tags.Contains(tag);

    /// <summary>Whether it can end the run. A beast that strikes only at the last miss shows a warning before it.</summary>
    public bool IsDeadly(CardData? target = null) => target is { Calmness: 1 } ? _kills.LastTry : _kills.AnyTry;

    public override string ToString() => string.Join(" + ", Materials);

    private static RofCraftRow RowOf(RofCraftInfo outcome) => Tables.RofCraftTable[outcome.Id];

    private static IEnumerable<(Piece Piece, double Count)> Results(RofCraftInfo outcome)
    {
        (Piece Piece, double Count)[] made =
            [(new(outcome.C_Id, outcome.C_SlotId), outcome.C_Count), (new(outcome.D_Id, outcome.D_SlotId), outcome.D_Count)];
        var pool = Pool(outcome).ToList();
        // The pool stands for one draw: weights 1 and 3 with counts 2 and 1 add 0.5 and 0.75 of
        // their pieces. An empty pool adds nothing, and the division is never reached.
        double totalWeight = pool.Sum(find => find.Weight);
        return made.Where(result => result.Piece.Kind != 0)
            .Concat(pool.Select(find => (Piece.Named(find.Name), find.Count * find.Weight / totalWeight)));
    }

    /// <summary>
    /// Magic box rows bring their own counts, while the finds of other events count as one card
    /// each and are matched by the event's name as text.
    /// </summary>
    private static IEnumerable<(string Name, int Count, int Weight)> Pool(RofCraftInfo outcome) => outcome.FoundCardType switch
    {
        EventType.None => [],
        EventType.MagicBox => Tables.RofMagicBoxCardTable.Rows
            .Where(row => row.requiredValue == outcome.FoundCardParam.GetValue<int>(0))
            .Select(row => (row.name, row.num, row.weight)),
        var find => Tables.RofCraftEventTable.Rows.Where(row => row.callEvent == $"{find}").Select(row => (row.card, 1, row.weight)),
    };
}
