/*
 * Runs an area's board from opening to closing. Opening fetches the area's data, records the
 * visit, opens the views under the anchors, sets the scenery for the season, empties the bench and
 * then schedules the readying of the other boards. SlotOpenings lists the card views for both a
 * real opening and the readying ahead, while the views that only a shown board needs are opened
 * directly.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The board of one area during a run. The template's name gives the area.</summary>
[TemplateNames("AreaPanel_Camp", "AreaPanel_Forest", "AreaPanel_Beach")]
public sealed partial class AreaPanel : AreaBoardBase
{
    /// <summary>The permanent cards that a board shows, and where.</summary>
    public static readonly IReadOnlyDictionary<string, (AreaType Area, Vector2 Position)> PermanentCardPos =
        new Dictionary<string, (AreaType, Vector2)>
        {
            [CardNames.Woods] = (AreaType.Forest, new(424, 593)),
            [CardNames.RockPile] = (AreaType.Forest, new(427, 230)),
            [CardNames.Pond] = (AreaType.Beach, new(399, 277)),
            [CardNames.Sands] = (AreaType.Beach, new(397, 624)),
        };

    public override void OnOpen(object?[] args)
    {
        // Comes first, since SlotOpenings reads this field for the cards to open.
        _areaData = AreaRules.DataOf(_areaType);
        AreaRules.FixStreamPopularityByMeetingArea(_areaData);
        GenerateOnAllTrans();
        ShowSeasonOf(Role.DayIndex);
        // Follows the opening of the views: the events reach only views already listed in
        // _AreaCards.
        ReturnBenchCards();
        ReadyOtherBoardsSoon();
    }

    public override void OnClose()
    {
        base.OnClose();
        CloseViews([trans_streamUI, .. _trapOnLandTrans, .. _trapOnSeaTrans, .. _todayCardOnSeaTrans, .. _farmLandTrans]);
        CloseViews(trans_fox, trans_eskimo, trans_safeBox, trans_calendar);
    }

    protected override void GenerateOnAllTrans()
    {
        base.GenerateOnAllTrans();
        if (_areaType == AreaType.Camp)
        {
            GenerateCamp();
        }

        UI.OpenUI<StreamDeviceView>(trans_streamUI);
    }

    /// <summary>
    /// The order is the stacking order, later ones on top. The flag tells a trap view whether its
    /// spot is on land.
    /// </summary>
    protected override IEnumerable<SlotOpening> SlotOpenings() =>
    [
        .. base.SlotOpenings(),
        .. ViewsOf<TodayCardView>(_areaData.TodaySeaCards, _todayCardOnSeaTrans),
        .. ViewsOf<TrapCardView>(_areaData.TrapLandCards, _trapOnLandTrans, true),
        .. ViewsOf<TrapCardView>(_areaData.TrapSeaCards, _trapOnSeaTrans, false),
        .. ViewsOf<FarmLandView>(_areaData.FarmLandCards, _farmLandTrans),
    ];

    private void GenerateCamp()
    {
        if (_areaData.CampFox is { Id: not 0 } fox)
        {
            UI.OpenUI<SurvivalFoxView>(trans_fox, fox);
        }

        if (Role.GetEskimoStatus() == EskimoStatus.Showing)
        {
            UI.OpenUI<EskimoView>(trans_eskimo);
        }

        UI.OpenUI<SafeBoxView>(trans_safeBox);
        UI.OpenUI<CalendarView>(trans_calendar);
        ShowGreenhouse();
    }

    [BindEvent(EventConstant.SetDay)]
    private void CheckSeason(EventArg arg) => ShowSeasonOf(arg.GetValue<int>(0));

    /// <summary>
    /// Any area's board may hear this, hence the area check in ShowGreenhouse.
    /// </summary>
    [BindEvent(EventConstant.OnFarmLandUnfreezing)]
    private void OnFarmLandUnfreeze(EventArg arg) => ShowGreenhouse();

    private void ShowSeasonOf(int day) => ShowSeason(Tables.GetSeason(day) == SeasonType.Winter);

    /// <summary>
    /// Needs a modifier above 0, the same bound at which FarmRules.IsFrozen stops the frost, but
    /// shows in every season.
    /// </summary>
    private void ShowGreenhouse() =>
        obj_keepFarmUnfreeze.SetActive(_areaType == AreaType.Camp && Role.GetModVal(CardMod.AvoidFarmLandFrozen) > 0);
}
