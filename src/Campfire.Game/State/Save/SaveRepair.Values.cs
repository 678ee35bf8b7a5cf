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
        var areaCards = areas.SelectMany(area => area.AllSlots()).Where(card => card.Id != 0).ToList();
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
        var areaCards = AreasOf(repository).OfType<AreaData>().SelectMany(area => area.AllSlots()).Where(card => card.Id != 0).ToList();
        var benched = repository.CraftCards
            .Where(slot => slot.Id != 0 && !slot.IsIn(CardPackageType.Player))
            .Select(slot => areaCards.IndexOfCard(slot))
            .Where(index => index >= 0)
            .Select(index => areaCards[index])
            .ToList();
        foreach (var card in areaCards)
        {
            var isOnBench = benched.Exists(held => ReferenceEquals(held, card));
            var units = isOnBench ? Math.Clamp(card.KnapsackUnits, 0, Math.Max(0, card.StackingCount - 1)) : 0;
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
    /// than its kind's limit. So a bench card keeps only what the knapsack has room for, and loses nothing on its way.
    /// </summary>
    private static void MendBenchStacks(RepositoryModel repository)
    {
        var bench = repository.CraftCards;
        for (var i = 0; i < bench.Count; i++)
        {
            var card = bench[i];
            if (card.Id == 0 || !card.IsIn(CardPackageType.Player))
            {
                continue;
            }

            var isJoining = card.Slot is null && !card.CardIsType(CardType.TrapSet);
            var stack = isJoining ? repository.PlayerCards.FirstOrDefault(entry => entry.IsEqualTo(card)) : null;
            var ahead = bench.Take(i).Where(other => isJoining && other.IsIn(CardPackageType.Player) && other.IsEqualTo(card));
            var room = LimitOf(card) - (stack?.StackingCount ?? 0) - ahead.Sum(other => other.StackingCount);
            card.StackingCount = Math.Max(1, Math.Min(card.StackingCount, room));
        }
    }

    private static int LimitOf(CardData card) => Math.Max(1, CardRow(card.SettingId).limitedCount);

    private static string PositionOrNone(string text) =>
        text.Split(',').All(part => float.TryParse(part, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)) ? text : "";
}
