using static Campfire.Game.StateServices;

namespace Campfire.Game;

public static partial class SaveDataUtil
{
    /// <summary>Ages a card, and what it holds, by one day. A card that turns into nothing is left with id 0.</summary>
    public static (bool Turned, CardData Before, CardTurnType Kind, string Message) TurnCardByDuration(CardData card)
    {
        var before = card.ClonE();
        var heldTurned = card.Slot is not null && TurnCardByDuration(card.Slot).Turned;
        if (heldTurned && card.Slot!.Id == 0)
        {
            card.Slot = null;
        }

        if (!LoseOneDay(card))
        {
            return (heldTurned, before, CardTurnType.Rotten, "");
        }

        var (target, _, message, kind) = Tables.GetCardTurnInfo(card.SettingId, CardTurnType.Rotten | CardTurnType.Grown);
        if (target == 0)
        {
            (card.Id, card.Durability) = (0, NeverAges);
        }
        else
        {
            (card.SettingId, card.Durability) = (target, CardRow(target).pivateDuration);
        }

        return (true, before, kind, message);
    }

    /// <summary>Whether a knapsack card turns tonight.</summary>
    public static bool IsNearToRot(CardData card) =>
        card.Durability >= 0 && CoreCommonUtil.IsSmaller(card.Durability, KnapsackLossPerDay(card), allowEq: true);

    /// <summary>The first of the most common cards, which an encounter may replace; -1 when none is a card of the day.</summary>
    public static int FindMostUnworthTodayCardIndex(IReadOnlyList<CardData> cards, bool ignoreTrap)
    {
        var (index, highestWeight) = (-1, 0);
        for (var i = 0; i < cards.Count; i++)
        {
            var isTrap = cards[i].CardIsType(CardType.TrapSet);
            var weighed = isTrap ? cards[i].Slot ?? cards[i] : cards[i];
            var weight = isTrap && ignoreTrap ? 0 : Tables.FindTodayCardWeight(Tables.GetCardName(weighed.SettingId));
            if (weight > highestWeight)
            {
                (index, highestWeight) = (i, weight);
            }
        }

        return index;
    }

    public static bool IsTrappable(string name) => name is CommonConstant.TrappableName_Beach or CommonConstant.TrappableName_Forest;

    /// <summary>True when the card's time is up.</summary>
    private static bool LoseOneDay(CardData card)
    {
        if (!Ages(card))
        {
            return false;
        }

        card.Durability -= card.IsIn(CardPackageType.Player) ? KnapsackLossPerDay(card) : 1;
        return CoreCommonUtil.IsSmaller(card.Durability, 0, allowEq: true);
    }

    private static float KnapsackLossPerDay(CardData card) =>
        card.CardIsType(CardType.Food) ? 1 - (Role.GetModVal(CardMod.LessDurationTurnOfFood) / 100f) : 1;
}
