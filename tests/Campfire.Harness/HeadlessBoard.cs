namespace Campfire.Harness;

/// <summary>Stands in for the area board: the same rules on the same events, with no views. Make one after each start.</summary>
public sealed class HeadlessBoard
{
    private static readonly Vector2 Nowhere = RepositoryProxy.NoPosition;

    public HeadlessBoard()
    {
        EventManager.BindEvent(EventConstant.OnAreaCardChanged, _ => RefillSpots());
        EventManager.BindEvent(EventConstant.TryAutoPutAreaCardToCraft, arg => AutoFill(arg.GetValue<int>(0)));
        EventManager.BindEvent(EventConstant.OnFarmLandUnfreezing, _ => Thaw());
    }

    public AreaType Area { get; private set; } = AreaType.Camp;

    /// <summary>The cards that a player could tap, in the order in which the board opens their views.</summary>
    public IEnumerable<CardData> Cards => new IEnumerable<CardData>[]
    {
        Data.PermanentCards, [Data.CampFire], Data.TodayLandCards, Data.TodaySeaCards,
        Data.TrapLandCards, Data.TrapSeaCards, Data.FarmLandCards, [Data.CampFox],
    }.SelectMany(slots => slots).Where(card => card.Id != 0);

    private AreaData Data => AreaRules.DataOf(Area);

    /// <summary>
    /// Switches to an area, which clears the bench. The game opens the camp each morning, and nothing else in winter.
    /// </summary>
    public HeadlessBoard Open(AreaType area)
    {
        CraftBench.ClearCraft(isAutoClear: true);
        Area = area;
        AreaRules.FixStreamPopularityByMeetingArea(Data);
        RefillSpots();
        return this;
    }

    /// <summary>True when the tap took something into the knapsack.</summary>
    public bool Tap(CardData slot, bool byPlayer = true)
    {
        if (IsAmong(Data.TodayLandCards) || IsAmong(Data.TodaySeaCards))
        {
            return AreaRules.TapTodayCard(slot, Nowhere, byPlayer);
        }

        if (IsAmong(Data.TrapLandCards) || IsAmong(Data.TrapSeaCards))
        {
            return TrapRules.Tap(slot, IsAmong(Data.TrapLandCards), Nowhere, byPlayer);
        }

        if (IsAmong(Data.FarmLandCards))
        {
            return FarmRules.Tap(slot, Nowhere, byPlayer);
        }

        AreaRules.TapMaterial(slot, Nowhere);
        return false;

        bool IsAmong(IList<CardData> slots) => slots.IndexOfCard(slot) >= 0;
    }

    private void AutoFill(int kind)
    {
        if (Cards.FirstOrDefault(card => card.SettingId == kind) is { } slot)
        {
            Tap(slot, byPlayer: false);
        }
    }

    private void RefillSpots()
    {
        Data.TrapLandCards.ToList().ForEach(spot => TrapRules.Refill(spot, isOnLand: true));
        Data.TrapSeaCards.ToList().ForEach(spot => TrapRules.Refill(spot, isOnLand: false));
        Data.FarmLandCards.ToList().ForEach(FarmRules.Refill);
    }

    private void Thaw() => Data.FarmLandCards.ToList().ForEach(plot => FarmRules.Thaw(plot));
}
