namespace Campfire.Game;

/// <summary>What the run's boards and the tutorial's share: scenery, streamer, fire, permanent cards and the day's cards on land.</summary>
public abstract partial class AreaBoardBase : UIBase
{
    protected readonly List<AreaCardBase> _AreaCards = [];
    protected AreaType _areaType;
    protected AreaData _areaData = null!;

    protected static UIManager UI => UIManager.Instance;

    public override void OnClose()
    {
        EventManager.SendEvent(EventConstant.CraftPanel_ClearCraft);
        _AreaCards.Clear();
        CloseViews([trans_campFire, trans_permanent, .. _todayCardOnLandTrans]);
    }

    protected static void CloseViews(params IEnumerable<Node> anchors)
    {
        foreach (var anchor in anchors)
        {
            UI.CloseAllUI(anchor);
        }
    }

    /// <summary>Opens the view of each slot under the anchor of the same index.</summary>
    protected static void OpenViews<T>(IEnumerable<CardData> slots, List<Node> anchors, params object[] moreArgs)
        where T : AreaCardBase
    {
        foreach (var (_, open) in ViewsOf<T>(slots, anchors, moreArgs))
        {
            open();
        }
    }

    /// <summary>How to open the view of each slot under the anchor of the same index.</summary>
    protected static IEnumerable<SlotOpening> ViewsOf<T>(IEnumerable<CardData> slots, List<Node> anchors, params object[] moreArgs)
        where T : AreaCardBase =>
        slots.Zip(anchors, (slot, anchor) => new SlotOpening(slot, () => UI.OpenUI<T>(anchor, [slot, .. moreArgs])));

    /// <summary>The last step of opening: a board starts with an empty bench.</summary>
    protected static void ReturnBenchCards()
    {
        EventManager.SendEvent(EventConstant.SendPlayerCraftingCardBack, false);
        EventManager.SendEvent(EventConstant.SendAreaCraftingCardBack);
        EventManager.SendEvent(EventConstant.OnAreaCardFocus);
        EventManager.SendEvent(EventConstant.RefreshOnCardChangedInPlayer);
    }

    /// <summary>Opens the views that every board has, for <see cref="_areaData"/>.</summary>
    protected virtual void GenerateOnAllTrans()
    {
        UI.OpenUI<SurvivalRoleView>(trans_role);
        foreach (var (_, open) in SlotOpenings())
        {
            open();
        }
    }

    /// <summary>How to open the views of the area's cards, for <see cref="_areaData"/>, in the order in which they stack.</summary>
    protected virtual IEnumerable<SlotOpening> SlotOpenings()
    {
        foreach (var card in _areaData.PermanentCards)
        {
            if (AreaPanel.PermanentCardPos.TryGetValue(AreaRules.NameOf(card), out var place) && place.Area == _areaType)
            {
                yield return new SlotOpening(card, () =>
                {
                    var view = UI.OpenUI<PermanentCardView>(trans_permanent, card);
                    view?.Node.LocalPosition = place.Position;
                    return view;
                });
            }
        }

        if (_areaData.CampFire is { Id: not 0 } fire)
        {
            yield return new SlotOpening(fire, () => UI.OpenUI<CampFireView>(trans_campFire, fire));
        }

        foreach (var view in ViewsOf<TodayCardView>(_areaData.TodayLandCards, _todayCardOnLandTrans))
        {
            yield return view;
        }
    }

    protected void ShowSeason(bool isWinter)
    {
        WinterSceneObjs.ForEach(scenery => scenery.SetActive(isWinter));
        AutumnSceneObjs.ForEach(scenery => scenery.SetActive(!isWinter));
    }

    /// <summary>The first view whose card is of this kind.</summary>
    protected AreaCardBase? FindView(int kind) => _AreaCards.Find(view => view.GetSettingId() == kind);

    [BindEvent(EventConstant.OnAreaCardOpened)]
    protected void OnAreaCardAdded(EventArg arg)
    {
        var view = arg.GetValue<AreaCardBase>(0)!;
        if (!_AreaCards.Contains(view))
        {
            _AreaCards.Add(view);
        }
    }

    [BindEvent(EventConstant.OnAreaCardClosed)]
    protected void OnAreaCardRemoved(EventArg arg) => _AreaCards.Remove(arg.GetValue<AreaCardBase>(0)!);

    [BindEvent(EventConstant.SendAreaCraftingCardBack)]
    protected void OnAreaCardSentBackFromCraft(EventArg arg) => ForEachView(view => view.SendAreaCraftingCardBack());

    [BindEvent(EventConstant.TryAutoPutAreaCardToCraft)]
    protected void OnAreaCardAutoPutToCraft(EventArg arg) => FindView(arg.GetValue<int>(0))?.OnAreaCardClick(byPlayer: false);

    [BindEvent(EventConstant.OnAreaCardChanged)]
    protected void OnAreaCardRefresh(EventArg arg) => ForEachView(view => view.RefreshAreaCard());

    [BindEvent(EventConstant.OnAreaCardFocus)]
    protected void OnAreaCardFocus(EventArg arg) => ForEachView(view => view.OnAreaCardFocus());

    /// <summary>Views open and close during the walk; one that has closed is passed over.</summary>
    private void ForEachView(Action<AreaCardBase> action)
    {
        foreach (var view in _AreaCards.ToArray().Where(_AreaCards.Contains))
        {
            action(view);
        }
    }
}
