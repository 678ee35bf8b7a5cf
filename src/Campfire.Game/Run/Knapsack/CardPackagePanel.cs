using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The knapsack. It opens with no callback, no context and the first filter, and is then handed its cards.</summary>
public sealed partial class CardPackagePanel : PackageView<CardData>
{
    private const float ScrollBackSeconds = 0.25f;

    private CardType filtingCardType;
    private float _playerLayoutRefreshTimer;
    private bool needToRefreshKnapsack;

    /// <summary>The listed cards, in their order.</summary>
    public IReadOnlyList<CardData> ShownCards => _packageDatas;

    public override void OnOpen(object?[] args)
    {
        base.OnOpen(args);
        filtingCardType = (CardType)args[2]!;
        RunEveryFrame(OnUpdate);
        GameUpdateManager.Instance.AddUpdater(LateUpdate_RefreshKnapsack, GameUpdateManager.GameUpdaterTyper.LateFrame, false);
        _cardTypeChoose.Init(OnFilterChosen, filtingCardType);
        CheckSeason(Role.DayIndex);
    }

    public override void OnClose()
    {
        // The next opening filters what the panel still holds, which must not be another run's cards.
        UpgradeData([]);
        base.OnClose();
        StopRefreshing();
        (_playerLayoutRefreshTimer, needToRefreshKnapsack) = (0, false);
    }

    public override void OnFilted()
    {
        _packageDatas = [.. _packageNativeDatas.Where(card => filtingCardType.HasFlag(CardRow(card.SettingId).type.ToEnum<CardType>()))];
        base.OnFilted();
        _emptyHint.SetActive(_packageDatas.Count == 0);
    }

    public override void SortDatas() => _packageDatas.Sort(new CardComparer_Pivate(_packageDatas));

    public void OnFilterChosen(CardType type)
    {
        filtingCardType = type;
        OnFilted();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopRefreshing();
    }

    [BindEvent(EventConstant.ForceRefreshPlayerCardLayout)]
    private void ForceRefreshTodayCardLayout(EventArg arg) => _playerLayoutRefreshTimer = arg.GetValue<float>(0);

    [BindEvent(EventConstant.RefreshOnCardChangedInPlayer)]
    private void RefreshOnChanged(EventArg arg) => needToRefreshKnapsack = true;

    [BindEvent(EventConstant.SetDay)]
    private void OnSetDay(EventArg arg) => CheckSeason(arg.GetValue<int>(0));

    [BindEvent(EventConstant.SetCardPackageFilterType)]
    private void SetCardPackageFilterType(EventArg arg)
    {
        var type = arg.GetValue<CardType>(0);
        if (!filtingCardType.HasFlag(type))
        {
            _cardTypeChoose.ChooseButton(type);
        }

        EventManager.SendEvent(EventConstant.RefreshOnCardChangedInPlayer);
    }

    private void CheckSeason(int day) => CardTray.ShowSeason(day, bg_autumn, bg_winter);

    private void StopRefreshing() =>
        GameUpdateManager.Instance.RemoveUpdater(LateUpdate_RefreshKnapsack, GameUpdateManager.GameUpdaterTyper.LateFrame);

    private void LateUpdate_RefreshKnapsack()
    {
        if (needToRefreshKnapsack)
        {
            needToRefreshKnapsack = false;
            UpgradeData(Repository.PlayerKnapsackCards);
            GridView.ScrollTo(0, ScrollBackSeconds, Ease.Linear, Alignment.Middle);
        }
    }

    private void OnUpdate()
    {
        if (_playerLayoutRefreshTimer > 0)
        {
            _playerLayoutRefreshTimer -= Clock.DeltaTime;
            GridView.Relayout();
        }
    }
}
