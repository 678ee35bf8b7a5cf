namespace Campfire.Game;

/// <summary>List operations for save records, which compare by value and so cannot be told apart by the usual ones.</summary>
public static class SaveListExtensions
{
    /// <summary>Where that very card is, or else a copy with its id; -1 when neither is in the list.</summary>
    public static int IndexOfCard(this IList<CardData> cards, CardData card)
    {
        var copyIndex = -1;
        for (var i = 0; i < cards.Count; i++)
        {
            if (ReferenceEquals(cards[i], card))
            {
                return i;
            }

            if (card.Id != 0 && cards[i].Id == card.Id)
            {
                copyIndex = i;
            }
        }

        return copyIndex;
    }

    /// <summary>Appends the card, or adds its count to the entry of its kind; a sum beyond the int range stops at its end.</summary>
    public static void AddOrStack(this IList<CardData> cards, CardData card)
    {
        if (cards.FirstOrDefault(entry => entry.SettingId == card.SettingId) is { } stack)
        {
            stack.StackingCount = (int)Math.Clamp((long)stack.StackingCount + card.StackingCount, int.MinValue, int.MaxValue);
        }
        else
        {
            cards.Add(card);
        }
    }

    public static void RemoveWhere<T>(this IList<T> list, Func<T, bool> shouldGo)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (shouldGo(list[i]))
            {
                list.RemoveAt(i);
            }
        }
    }

    /// <summary>Every slot of the area, the empty ones too.</summary>
    public static IEnumerable<CardData> AllSlots(this AreaData area)
    {
        CardData?[] slots =
        [
            area.CampFire, area.CampFox, .. area.PermanentCards, .. area.TrapLandCards, .. area.TrapSeaCards,
            .. area.FarmLandCards, .. area.TodayLandCards, .. area.TodaySeaCards,
        ];
        return slots.OfType<CardData>();
    }
}
