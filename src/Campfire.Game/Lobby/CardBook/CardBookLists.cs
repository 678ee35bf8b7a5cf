/*
 * Chooses and orders the rows that the card book shows. Creatures sets aside the cards that
 * another creature names as its rare version, sorts the rest, and yields each rare one right after
 * the form that names it. It is an iterator, so it does its work only while the caller enumerates
 * it.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>What the card book lists, in its order.</summary>
public static class CardBookLists
{
    /// <summary>Larger ones first, then by kind; a rare version follows its ordinary form.</summary>
    public static IEnumerable<(RofCardRow Card, bool IsRare)> Creatures()
    {
        var creatures = Tables.RofCardTable.Rows.Where(IsCreature).ToList();
        // Without this set a rare version would be listed twice, once in the sort and once after
        // its ordinary form.
        var rareNames = creatures.Where(HasRareVersion).Select(row => row.rareVersion).ToHashSet();
        var ordinary = creatures.Where(row => !rareNames.Contains(row.name))
            .OrderByDescending(row => row.size.ToEnum<CardRecordSize>())
            .ThenByDescending(row => row.kind.ToEnum<CardRecordKind>());
        foreach (var row in ordinary)
        {
            yield return (row, false);
            if (HasRareVersion(row) && Tables.RofCardTable.GetDataByID(FindCard(row.rareVersion)) is { } rare)
            {
                yield return (rare, true);
            }
        }
    }

    public static IEnumerable<RofTreasureRow> Treasures() => Tables.RofTreasureTable.Rows.OrderByDescending(row => row.value);

    internal static int FindCard(string name) => Tables.FindCard(name, "CardBook");

    private static bool HasRareVersion(RofCardRow row) => !CoreCommonUtil.IsNull(row.rareVersion);

    /// <summary>
    /// Size or kind alone is enough: a card with a kind but size None still counts, unless its type
    /// is excluded.
    /// </summary>
    private static bool IsCreature(RofCardRow row) =>
        row.type.ToEnum<CardType>() is not (CardType.Aura or CardType.Trap or CardType.TrapSet or CardType.Tool or CardType.Treasure)
        && (row.size.ToEnum<CardRecordSize>() != CardRecordSize.None || row.kind.ToEnum<CardRecordKind>() != CardRecordKind.None);
}
