using System.Globalization;
using static Campfire.Game.StateServices;

namespace Campfire.Game;

// A damaged file may still parse. Values that the game would never have written are brought back to ones that it can use.
public static partial class SaveRepair
{
    private static void MendRunValues(RoleModel role, RepositoryModel repository)
    {
        foreach (var type in Enum.GetValues<ConditionType>())
        {
            var condition = role.Conditions.First(known => known.Name == type.ToString());
            condition.Val = RoleProxy.WithinBounds(type, condition.Val);
        }

        repository.PlayerCards.RemoveWhere(card => card.Id == 0 || card.StackingCount < 1);
        foreach (var card in repository.PlayerCards)
        {
            card.PackageType = (int)CardPackageType.Player;
        }

        MendSlots(repository);
        MendAreaStacks(repository);

        // A stack that joins the knapsack is cut down to its kind's limit.
        foreach (var card in repository.PlayerCards)
        {
            card.StackingCount = Math.Min(card.StackingCount, LimitOf(card));
        }

        MendBenchStacks(repository);
        repository.AreaCardPos = PositionOrNone(repository.AreaCardPos);
        foreach (var card in SlotsOf(repository).Concat(repository.PlayerCards))
        {
            card.FlyFromPos = PositionOrNone(card.FlyFromPos);
            card.Slot?.StackingCount = Math.Max(1, card.Slot.StackingCount);
        }
    }

    /// <summary>A card's package type says where it goes back to from the bench, so it has to agree with where the card lies.</summary>
    private static void MendSlots(RepositoryModel repository)
    {
        var areas = AreasOf(repository).OfType<AreaData>().ToList();
        var dayCards = areas.SelectMany(area => area.TodayLandCards.Concat(area.TodaySeaCards)).ToList();
        var areaCards = AreaCardsOf(repository);
        foreach (var card in areaCards.Where(card => (CardPackageType)card.PackageType is not (CardPackageType.Today or CardPackageType.Area)))
        {
            card.PackageType = (int)(dayCards.IndexOfCard(card) >= 0 ? CardPackageType.Today : CardPackageType.Area);
        }

        foreach (var slot in repository.CraftCards)
        {
            var isSound = slot.IsIn(CardPackageType.Player) ? slot is { Id: not 0, StackingCount: > 0 } : areaCards.IndexOfCard(slot) >= 0;
            if (!isSound)
            {
                slot.Set(new CardData());
            }
        }
    }

    /// <summary>
    /// An area card counts one, and the units that the knapsack stacks on it while it is on the bench. Any other count
    /// would change the next time that the bench takes it, without a save, so it is settled here instead.
    /// </summary>
    private static void MendAreaStacks(RepositoryModel repository)
    {
        var areaCards = AreaCardsOf(repository);
        var benched = repository.CraftCards
            .Where(slot => slot.Id != 0 && !slot.IsIn(CardPackageType.Player))
            .Select(slot => areaCards.IndexOfCard(slot))
            .Where(index => index >= 0)
            .Select(index => areaCards[index])
            .ToList();
        foreach (var card in areaCards)
        {
            var isOnBench = benched.Exists(held => ReferenceEquals(held, card));

            // In long, since a damaged count may stand at either end of the int range.
            var units = isOnBench ? (int)Math.Clamp(card.KnapsackUnits, 0, Math.Max(0, card.StackingCount - 1L)) : 0;
            (card.StackingCount, card.KnapsackUnits) = (1 + units, units);
        }

        // Only an area card lends units to the bench.
        foreach (var slot in repository.CraftCards.Concat(repository.PlayerCards).Where(card => card.IsIn(CardPackageType.Player)))
        {
            slot.KnapsackUnits = 0;
        }
    }

    /// <summary>
    /// The run screen sends the bench home as it resumes, without a save, and the stack that a card joins keeps no more
    /// than its kind's limit. So a bench card, or the units lent to an area card, keeps only what the knapsack has room
    /// for, and loses nothing on its way. The bench goes home slot by slot, in order.
    /// </summary>
    private static void MendBenchStacks(RepositoryModel repository)
    {
        // Until the run loads, an area card on the bench is a copy of its area's record, which is the one that counts.
        var areaCards = AreaCardsOf(repository);
        var bench = repository.CraftCards
            .Where(slot => slot.Id != 0)
            .Select(slot => slot.IsIn(CardPackageType.Player) ? slot : areaCards[areaCards.IndexOfCard(slot)])
            .ToList();
        for (var i = 0; i < bench.Count; i++)
        {
            var card = bench[i];
            var ahead = bench.Take(i).Where(other => GoesHomeTogether(other, card)).Sum(other => (long)HomeCountOf(other));
            var stack = JoinsStack(card)
                ? repository.PlayerCards.FirstOrDefault(entry => entry.Slot is null && IsAlike(entry, card))
                : null;
            var room = LimitOf(card) - (stack?.StackingCount ?? 0) - ahead;
            if (card.IsIn(CardPackageType.Player))
            {
                card.StackingCount = (int)Math.Max(1, Math.Min(card.StackingCount, room));
            }
            else
            {
                card.KnapsackUnits = (int)Math.Clamp(room, 0, card.KnapsackUnits);
                card.StackingCount = 1 + card.KnapsackUnits;
            }
        }
    }

    /// <summary>How many cards the knapsack takes back from this bench card.</summary>
    private static int HomeCountOf(CardData card) => card.IsIn(CardPackageType.Player) ? card.StackingCount : card.KnapsackUnits;

    /// <summary>What an area card sends home holds no card, whatever the area card holds.</summary>
    private static bool JoinsStack(CardData card) =>
        (card.Slot is null || !card.IsIn(CardPackageType.Player)) && !card.CardIsType(CardType.TrapSet);

    private static bool GoesHomeTogether(CardData one, CardData other) =>
        JoinsStack(one) && JoinsStack(other) && IsAlike(one, other);

    private static bool IsAlike(CardData one, CardData other) =>
        one.SettingId == other.SettingId && CoreCommonUtil.IsEqual(one.Durability, other.Durability);

    private static List<CardData> AreaCardsOf(RepositoryModel repository) =>
        [.. AreasOf(repository).OfType<AreaData>().SelectMany(area => area.AllSlots()).Where(card => card.Id != 0)];

    private static int LimitOf(CardData card) => Math.Max(1, CardRow(card.SettingId).limitedCount);

    private static string PositionOrNone(string text) =>
        text.Split(',').All(part => float.TryParse(part, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)) ? text : "";
}
