using static Campfire.Game.StateServices;

namespace Campfire.Game;

public sealed partial class RepositoryProxy
{
    private const int CardsPerDay = 4;
    private const float DealingSeconds = 1;

    /// <summary>False only between a run's start and its first deal: a slot keeps the kind of the last card that lay in it.</summary>
    public bool HasDealtTodayCards => Areas.SelectMany(DaySlots).Any(slot => slot.SettingId != 0);

    public bool ExistBeachTodayCard() => HoldsTodayCard(BeachArea);

    public bool ExistForestTodayCard() => HoldsTodayCard(ForestArea);

    /// <summary>The visitor counts as a card of the day.</summary>
    public bool ExistCampTodayCard() => HoldsTodayCard(CampArea) || Role.GetEskimoStatus() == EskimoStatus.Showing;

    public bool ExistAnyTodayCard() => ExistBeachTodayCard() || ExistForestTodayCard() || ExistCampTodayCard();

    public void ClearTodayCards()
    {
        // The night ends the day's cards and ages the rest. A card on the bench goes home first, so that the units
        // that the knapsack stacked on it go back to the knapsack.
        PutAreaCardsBack();
        foreach (var area in Areas)
        {
            area.HasBeenMet = false;
            foreach (var slot in DaySlots(area))
            {
                slot.Id = 0;
            }
        }
    }

    /// <summary>Rolls and lays out the day's cards, and saves the new day as the last good state.</summary>
    public void RandomTodayCards()
    {
        Screens.BlockInput(DealingSeconds);
        ClearTodayCards();
        var kinds = Tables.RandomTodayCardsIds(Role.DayIndex, CardsPerDay);
        if (saveData.PublicModel.IsPureNewPlayer && Tables.RofPremadeTodayCardTable.GetDataByID(Role.DayIndex) is { } premade)
        {
            ApplyPremadeDay(premade, kinds);
        }

        var cards = kinds.Where(kind => kind != 0).Select(kind => Generator.NewCard(kind, CardPackageType.Today)).ToList();
        FixTodayCardsByTraps(cards);
        Role.FixTodayCardByEncounter(cards, Role.DayIndex);
        cards.ForEach(LayOut);
        EventManager.SendEvent(EventConstant.RefreshOnCardChangedInPlayer);
        SaveRoutine.SaveCheckpoint();
    }

    private static IEnumerable<CardData> DaySlots(AreaData area) => area.TodayLandCards.Concat(area.TodaySeaCards);

    private static bool HoldsTodayCard(AreaData area) => DaySlots(area).Any(slot => slot.Id != 0);

    private static bool IsAvailableSetTrap(CardData card) => card is { Id: not 0, Slot: null } && card.CardIsType(CardType.TrapSet);

    private static bool TryCatch(CardData trap, CardData prey)
    {
        if (Tables.GetAccessableFogCraftRow(trap, prey) is not { } recipe)
        {
            return false;
        }

        var rate = SaveDataUtil.FixCraftTriggerRate(Tables.RofFogCraftTable[recipe.Id].triggerRate, recipe.Tags);
        if (!CoreCommonUtil.RateToBool(rate))
        {
            return false;
        }

        trap.Slot = Generator.NewCard(recipe.C_SlotId, CardPackageType.Today);
        Profile.AchievementOnTrapTriggered(NameOf(trap.Slot));
        return true;
    }

    private void ApplyPremadeDay(RofPremadeTodayCardRow premade, List<int> kinds)
    {
        if (!CoreCommonUtil.IsNull(premade.todayCards) && kinds.Count >= CardsPerDay)
        {
            foreach (var (index, name) in premade.todayCards.Split('|').Take(CardsPerDay).Index())
            {
                kinds[index] = Tables.FindCard(name, "PremadeTodayCard");
            }
        }

        if (!CoreCommonUtil.IsNull(premade.aura))
        {
            AddCard_PlayerKnapsack(Generator.NewCard(premade.aura, CardPackageType.Player), refreshRightNow: true, CardChannel.None);
        }
    }

    /// <summary>Caught cards leave the list. Both the cards and the traps are tried from the last.</summary>
    private void FixTodayCardsByTraps(List<CardData> cards) =>
        cards.RemoveWhere(card => GetAvailableSetTraps().Reverse().Any(trap => TryCatch(trap, card)));

    private IEnumerable<CardData> GetAvailableSetTraps() =>
        new[] { BeachArea, ForestArea }.SelectMany(area => area.TrapSeaCards.Concat(area.TrapLandCards)).Where(IsAvailableSetTrap);

    private void LayOut(CardData card)
    {
        var row = CardRow(card.SettingId);
        var (area, isOnLand) = Tables.FindTodayCardHabitat(row.name);
        if (CoreCommonUtil.RateToBool(Role.RareVersionChance)
            && !CoreCommonUtil.IsNull(row.rareVersion)
            && Tables.FindCard(row.rareVersion, "RareTodayCard") is not 0 and var rareKind)
        {
            card.SettingId = rareKind;
        }

        Profile.AchievementOnTodayCardMet(NameOf(card));
        AddCard_Area(card, area, isOnLand);
    }
}
