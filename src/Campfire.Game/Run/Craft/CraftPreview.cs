namespace Campfire.Game;

/// <summary>What the recipe in view would give if it succeeded. The three changes are signed, so a cost is negative.</summary>
public sealed record CraftPreview(RofCraftInfo Recipe, string ButtonLabel, List<CardData> Results, int Energy, int Calorie, int Fett)
{
    public int ChangeOf(ConditionType type) => type switch
    {
        ConditionType.Energy => Energy,
        ConditionType.Calorie => Calorie,
        ConditionType.Fett => Fett,
        _ => 0,
    };
}
