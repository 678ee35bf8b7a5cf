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

        repository.AreaCardPos = PositionOrNone(repository.AreaCardPos);
        foreach (var card in SlotsOf(repository).Concat(repository.PlayerCards))
        {
            card.FlyFromPos = PositionOrNone(card.FlyFromPos);
        }
    }

    private static string PositionOrNone(string text) =>
        text.Split(',').All(part => float.TryParse(part, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)) ? text : "";
}
