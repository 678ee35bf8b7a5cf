using static Campfire.Game.StateServices;

namespace Campfire.Game;

public static partial class SaveDataUtil
{
    private const string NoMessage = "null";

    private static readonly string[] Ammunition = [CardNames.Arrow, CardNames.LargeArrow, CardNames.Pebble];

    /// <summary>
    /// The cards that a recipe makes of the bench, which is left as it is, and how many crafts that counts as.
    /// A prediction passes <see cref="EventType.None"/> for <paramref name="lostCardType"/>, so that no loss is rolled.
    /// </summary>
    public static (List<CardData> Cards, int Multiple, string LossText) GetResultedCardsByCraftInfo(
        RofCraftInfo info, EventType durType, IReadOnlyList<CardData> materias, EventType lostCardType, EventArg? lostParam)
    {
        var materials = materias.Select(card => card.Clone()).ToList();
        SplitOffSurplus(materials[0], materials[1]);

        ResultSpec[] results = [new(info.C_Id, info.C_Count, info.C_SlotId), new(info.D_Id, info.D_Count, info.D_SlotId)];
        var lossText = lostCardType == EventType.ChanceToLoseBullet
            ? RollAmmunitionLoss(results, lostParam?.GetValue<int>(0) ?? 0)
            : "";
        var multiple = ApplyStack(info, materials, results);
        var cards = results.Where(result => result.Kind != 0).Select(result => MakeResult(result, info, durType, materials, multiple));
        return ([.. cards], multiple, lossText);
    }

    /// <summary>
    /// Two knapsack stacks craft in pairs: cuts the larger down to the smaller and returns what was cut off, if any.
    /// </summary>
    public static CardData? SplitOffSurplus(CardData a, CardData b)
    {
        if (a.StackingCount == b.StackingCount || !IsUsedInPairs(a) || !IsUsedInPairs(b))
        {
            return null;
        }

        var (larger, smaller) = a.StackingCount > b.StackingCount ? (a, b) : (b, a);
        var count = larger.StackingCount - smaller.StackingCount;

        // The surplus goes to the knapsack, which takes back first what it lent to an area card's stack.
        var surplus = larger.IsIn(CardPackageType.Player) ? larger.ClonE() : larger.NewLentUnits(count);
        surplus.StackingCount = count;
        larger.StackingCount = smaller.StackingCount;
        larger.KnapsackUnits = Math.Max(0, larger.KnapsackUnits - count);
        return surplus;
    }

    /// <summary>The id comes back as 0 when the card is lost; the message is "null" when it was never at risk.</summary>
    public static (int CardId, string Message) CheckCardLoss(int cardId, int lostRate, IReadOnlyList<string> lostTargets)
    {
        var name = Tables.GetCardName(cardId);
        if (cardId == 0 || !lostTargets.Contains(name))
        {
            return (cardId, NoMessage);
        }

        if (!CoreCommonUtil.RateToBool(lostRate + Role.GetModVal(CardMod.IncreaseLoseBulletRate)))
        {
            return (cardId, $"好在{name}找回来了！");
        }

        if (name == CardNames.Arrow)
        {
            Profile.FillAchievement(AchievementType.LossArrow, 1);
        }

        return (0, $"以及{name}彻底不见了！");
    }

    /// <summary>Sets a result's durability from the materials; a card that never ages is left alone.</summary>
    public static void FixCardDuration(
        CardData card, EventType type, EventArg? param, IReadOnlyList<CardData> fromCards, int multipleTimes,
        IReadOnlyList<CraftTag> tags)
    {
        if (card.Durability < 0)
        {
            return;
        }

        var source = fromCards.FirstOrDefault(material => material.SettingId == card.SettingId);
        var lossPerCraft = param is { Count: > 0 } ? param.GetValue<int>(0) : 1;
        card.Durability = type switch
        {
            EventType.InheritDur => InheritedDurability(card, fromCards),
            EventType.RefreshDur => CardRow(card.SettingId).pivateDuration,
            EventType.GainDur when source is not null => source.Durability + (multipleTimes * FixGainDur(1, tags)),
            EventType.LoseDur when source is not null =>
                Math.Max(0, source.Durability - (multipleTimes * FixLoseDur(lossPerCraft, tags))),
            _ => card.Durability,
        };
    }

    public static int FixGainDur(int ea, IReadOnlyList<CraftTag> tags) => ea + TagModifiers.DurabilityGain.Sum(tags);

    public static int FixLoseDur(int ea, IReadOnlyList<CraftTag> tags) => ea + TagModifiers.DurabilityLoss.Sum(tags);

    /// <summary>A knapsack stack, or the stack that the knapsack piled on an area card; the area card alone is not.</summary>
    private static bool IsUsedInPairs(CardData card) =>
        card.Id != 0 && (card.IsIn(CardPackageType.Player) || card.KnapsackUnits > 0) && !card.CardIsType(CardType.Tool);

    private static string RollAmmunitionLoss(ResultSpec[] results, int rate)
    {
        var text = "";
        foreach (var result in results)
        {
            (result.Kind, var message) = CheckCardLoss(result.Kind, rate, Ammunition);
            text = CoreCommonUtil.IsNull(message) ? text : message;
        }

        return text;
    }

    /// <summary>A consumed stack either comes out again as a result of its own kind, or multiplies the craft.</summary>
    private static int ApplyStack(RofCraftInfo info, List<CardData> materials, ResultSpec[] results)
    {
        var stack = materials.Find(card =>
            card is { Id: not 0, StackingCount: >= 2 } && card.SettingId != info.A_Id_after && card.SettingId != info.B_Id_after);
        if (stack is null)
        {
            return 1;
        }

        if (results.FirstOrDefault(result => result.Kind == stack.SettingId && result.HeldKind == 0) is { } sameKind)
        {
            sameKind.Count = stack.StackingCount;
            return 1;
        }

        return results.Any(result => result.HeldKind == stack.SettingId) ? 1 : stack.StackingCount;
    }

    private static CardData MakeResult(ResultSpec result, RofCraftInfo info, EventType durType, List<CardData> materials, int multiple)
    {
        var card = Generator.NewCard(result.Kind, CardPackageType.Player, result.Count);
        var wasMaterial = result.Kind == info.A_Id_before || result.Kind == info.B_Id_before;
        if (!wasMaterial && CoreCommonUtil.ToBool(CardRow(result.Kind).craftingStackable))
        {
            card.StackingCount *= multiple;
        }

        FixCardDuration(card, durType, info.DurationParam, materials, wasMaterial ? multiple : 1, info.Tags);
        if (result.HeldKind != 0)
        {
            card.Slot = Generator.NewCard(result.HeldKind, CardPackageType.Player);
            FixCardDuration(card.Slot, durType, info.DurationParam, materials, 1, info.Tags);
        }

        return card;
    }

    private static float InheritedDurability(CardData card, IReadOnlyList<CardData> fromCards)
    {
        var materials = fromCards.Where(material => material.SettingId != 0).ToList();
        var sameKind = materials
            .SelectMany(material => new[] { material.Slot, material })
            .FirstOrDefault(source => source?.SettingId == card.SettingId && source.Durability > NeverAges);
        var inherited = sameKind?.Durability ?? materials.Select(material => material.Durability).Append(NeverAges).Max();
        return CoreCommonUtil.IsGreater(inherited, 0, allowEq: true) ? inherited : card.Durability;
    }

    private sealed class ResultSpec(int kind, int count, int heldKind)
    {
        public int Kind { get; set; } = kind;

        public int Count { get; set; } = count;

        public int HeldKind { get; } = heldKind;
    }
}
