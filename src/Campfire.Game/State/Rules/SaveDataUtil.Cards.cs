using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The stateless rules that the state services and the screens share.</summary>
public static partial class SaveDataUtil
{
    private const float NeverAges = -1;
    private const string DeadMark = "死";

    /// <summary>Whether the two cards can share a stack.</summary>
    public static bool IsEqualTo(this CardData cardBy, CardData card) =>
        cardBy.Slot is null && card.Slot is null
        && cardBy.SettingId == card.SettingId
        && CoreCommonUtil.IsEqual(cardBy.Durability, card.Durability);

    /// <summary>A deep copy with a new id; a held card keeps its own. Units lent to the card on the bench stay with the card.</summary>
    public static CardData ClonE(this CardData card)
    {
        var clone = card.Clone();
        clone.Id = SaveDataModel.Instance.SetId;
        clone.KnapsackUnits = 0;
        return clone;
    }

    /// <summary>
    /// Knapsack cards like this bench card, for the units that the knapsack stacked on it and takes back: all of them,
    /// even of a kind that a new card has only one of.
    /// </summary>
    public static CardData NewLentUnits(this CardData card, int count)
    {
        var units = Generator.NewCard(card.SettingId, CardPackageType.Player, count);
        (units.Durability, units.StackingCount) = (card.Durability, count);
        return units;
    }

    /// <summary>Overwrites a slot in place, so that its view stays bound to it. The held card is shared, not copied.</summary>
    public static void Set(this CardData card, CardData toCard)
    {
        card.Id = toCard.Id;
        card.SettingId = toCard.SettingId;
        card.PackageType = toCard.PackageType;
        card.Durability = toCard.Durability;
        card.StackingCount = toCard.StackingCount;
        card.Slot = toCard.Slot;
        card.FlyFromPos = toCard.FlyFromPos;
        card.AccessIndex = toCard.AccessIndex;
        card.Calmness = toCard.Calmness;
        card.KnapsackUnits = toCard.KnapsackUnits;
    }

    public static bool IsIn(this CardData card, CardPackageType package) => card.PackageType == (int)package;

    public static bool CardIsType(this CardData dt, CardType type) =>
        Tables.RofCardTable.GetDataByID(dt.SettingId)?.type.ToEnum<CardType>() == type;

    public static bool CardIsPlant(int cardId) =>
        Tables.RofCardTable.GetDataByID(cardId)?.kind.ToEnum<CardRecordKind>() == CardRecordKind.Plant;

    public static string RemoveSuffix(string oriName) => oriName.IndexOf('#') is >= 0 and var end ? oriName[..end] : oriName;

    /// <summary>The days left to show on a card: its own, else those of what it holds, else -1.</summary>
    public static float GetCardDuration(CardData? dt) =>
        dt is not null && Ages(dt) ? dt.Durability : dt?.Slot?.Durability ?? NeverAges;

    public static string ToAliveName(string name) => name.Replace(DeadMark, name.Contains('饿') ? "饥" : "");

    /// <summary>Whether the card, dead or alive, is a fish, a bird or a beast, and its size.</summary>
    public static (bool IsAnimal, CardRecordSize Size) GetAnimalSize(int cardId)
    {
        var row = Tables.RofCardTable.GetDataByID(cardId);
        if (row is null || Tables.RofCardTable.GetDataByID(Tables.FindCard(ToAliveName(row.name), "AnimalSize")) is not { } alive)
        {
            return (false, CardRecordSize.None);
        }

        return (CommonConstant.CardKind_Animal.HasFlag(alive.kind.ToEnum<CardRecordKind>()), alive.size.ToEnum<CardRecordSize>());
    }

    /// <summary>Reads "year-month-day".</summary>
    public static DateTime ToDateTime(string content)
    {
        var parts = CoreCommonUtil.ToIntArray(content, '-');
        return new DateTime(parts[0], parts[1], parts[2]);
    }

    private static bool Ages(CardData card) => CoreCommonUtil.IsGreater(card.Durability, 0, allowEq: true);
}
