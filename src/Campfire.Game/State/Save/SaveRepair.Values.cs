using System.Globalization;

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

        foreach (var fire in areas.Select(area => area.CampFire).Where(fire => fire is { Id: not 0 }))
        {
            fire.StackingCount = 1;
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

    private static string PositionOrNone(string text) =>
        text.Split(',').All(part => float.TryParse(part, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)) ? text : "";
}
