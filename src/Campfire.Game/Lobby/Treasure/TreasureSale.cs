using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>Selling the treasures of the collection for skin coins.</summary>
public static class TreasureSale
{
    /// <summary>The save's own entries that have units left, most valuable first.</summary>
    public static List<CardData> Stock =>
        [.. Repository.Treasure.PlayerCollections.Where(entry => entry.StackingCount > 0).OrderByDescending(ValueOf)];

    /// <summary>Null for a card that the tables no longer list as a treasure.</summary>
    public static RofTreasureRow? RowOf(CardData entry) => Tables.TreasureFinder.GetValueOrDefault(Tables.GetCardName(entry.SettingId));

    /// <summary>Skin coins for one unit.</summary>
    public static long ValueOf(CardData entry) => RowOf(entry)?.value ?? 0;

    /// <summary>Pays for some units of an entry, and saves. An entry that is sold out stays in the save.</summary>
    public static bool TrySell(CardData entry, int count, Vector2 coinsFrom)
    {
        if (count <= 0 || count > entry.StackingCount)
        {
            return false;
        }

        SaveRoutine.AsOneSave(() =>
        {
            Profile.AddMtxGold(ValueOf(entry) * count, coinsFrom.XYZ());
            entry.StackingCount -= count;
            SaveRoutine.SaveGame();
        });
        return true;
    }
}
