using static Campfire.Game.StateServices;

namespace Campfire.Game;

public sealed partial class RepositoryProxy
{
    /// <summary>Ages the knapsack by a night, freezes it in winter, and queues a notice for each change.</summary>
    public void GetPlayerTurnedCardsOnNewDay(int dayIndex)
    {
        var notices = AgeKnapsack();
        if (Freezes(dayIndex))
        {
            notices.AddRange(PlayerKnapsackCards.Select(FreezeEntry).OfType<CacheCardData>());
        }

        EventManager.SendEvent(EventConstant.RefreshOnCardChangedInPlayer);
        QueueNotices(notices);
    }

    /// <summary>Ages an area by a night, silently. The day's cards and the permanent spots do not age.</summary>
    public void GetAreaCardsTurnedOnNewDay(AreaData area, int dayIndex)
    {
        CardData[] ageing = [area.CampFire, area.CampFox, .. area.TrapLandCards, .. area.TrapSeaCards, .. area.FarmLandCards];
        foreach (var card in ageing.Where(card => card.Id != 0))
        {
            SaveDataUtil.TurnCardByDuration(card);
        }

        if (Freezes(dayIndex))
        {
            FreezeArea(area);
        }
    }

    /// <summary>Unlike the season that is shown, a day past the table's end freezes nothing.</summary>
    private static bool Freezes(int dayIndex) =>
        Tables.RofDayIndexTable.GetDataByID(dayIndex)?.seasonType.ToEnum<SeasonType>() == SeasonType.Winter;

    private static void FreezeArea(AreaData area)
    {
        foreach (var spot in area.PermanentCards)
        {
            if (Tables.GetCardTurnInfo(spot.SettingId, CardTurnType.Frozen) is (not 0 and var frozenKind, _, _, _))
            {
                spot.Set(Generator.NewCard(frozenKind, CardPackageType.Area));
            }
        }

        if (Role.GetModVal(CardMod.AvoidFarmLandFrozen) <= 0)
        {
            foreach (var plot in area.FarmLandCards.Where(plot => NameOf(plot) != CommonConstant.LandName_Uncultivated))
            {
                plot.Set(NewSpot(CommonConstant.LandName_Frozen));
            }
        }
    }

    private List<CacheCardData> AgeKnapsack()
    {
        var notices = new List<CacheCardData>();
        var turnedEntries = new List<CardData>();
        foreach (var entry in Enumerable.Reverse(PlayerKnapsackCards))
        {
            if (SaveDataUtil.TurnCardByDuration(entry) is (true, var before, var kind, var message))
            {
                notices.Add(Generator.NewCacheCard(before, entry.Id == 0 ? null : entry, message, kind));
                turnedEntries.Add(entry);
                RemoveCardFromPlayer(entry, addedAs: before);
            }
        }

        // Only now may they rejoin: a stack that had yet to age would age them a second time.
        foreach (var entry in turnedEntries)
        {
            if (DetachHeldCard(entry) is { } held)
            {
                AddCard_PlayerKnapsack(held, refreshRightNow: false, CardChannel.Turn);
            }

            if (entry.Id != 0)
            {
                AddCard_PlayerKnapsack(entry, refreshRightNow: false, CardChannel.Turn);
            }
        }

        return notices;
    }

    /// <summary>A whole stack freezes into one card. Null for a kind that does not freeze.</summary>
    private CacheCardData? FreezeEntry(CardData entry)
    {
        if (Tables.GetCardTurnInfo(entry.SettingId, CardTurnType.Frozen) is not (var frozenKind, _, var message, CardTurnType.Frozen))
        {
            return null;
        }

        RemoveCardFromPlayer(entry);
        var frozen = frozenKind == 0 ? null : Generator.NewCard(frozenKind, CardPackageType.Player);
        if (frozen is not null)
        {
            AddCard_PlayerKnapsack(frozen, refreshRightNow: false, CardChannel.Turn);
        }

        return Generator.NewCacheCard(entry, frozen, message, CardTurnType.Frozen);
    }
}
