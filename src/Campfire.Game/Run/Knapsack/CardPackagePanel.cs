using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The knapsack. It opens with no callback, no context and the first filter, and is then handed its cards.</summary>
public sealed partial class CardPackagePanel : PackageView<CardData>
{
    private const float ScrollBackSeconds = 0.25f;

    // After the cards change places, a tap that was aimed at the old order would take another card.
    private const float TapGuardSeconds = 0.3f;

    private CardType filtingCardType;
    private float _playerLayoutRefreshTimer;
    private bool needToRefreshKnapsack;
    private float _tapGuardTimer;

    /// <summary>The listed cards, in their order.</summary>
    public IReadOnlyList<CardData> ShownCards => _packageDatas;

    /// <summary>False for a moment after the cards have changed places.</summary>
    public bool TakesTaps => _tapGuardTimer <= 0;

    public override void OnOpen(object?[] args)
    {
        base.OnOpen(args);
        GuardTaps(0);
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
        GuardTaps(0);
    }

    public override void OnFilted()
    {
        var before = _packageDatas;
        _packageDatas = [.. _packageNativeDatas.Where(card => filtingCardType.HasFlag(CardRow(card.SettingId).type.ToEnum<CardType>()))];
        base.OnFilted();
        _emptyHint.SetActive(_packageDatas.Count == 0);
        if (HaveMoved(before))
        {
            GlideFrom(before);
            GuardTaps(TapGuardSeconds);
        }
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

    /// <summary>What a craft would give is painted before the craft is pressed, at the size of the faces where it lands.</summary>
    [BindEvent(EventConstant.CraftPanel_CraftOffered)]
    private void PaintResultsAhead(EventArg arg)
    {
        if (arg.GetValue<CraftPreview>(0) is { } preview
            && GridView.Node.GetAllInChildren<CardViewCell_Player>().FirstOrDefault(face => face.IsRunning) is { } face)
        {
            preview.Results.ForEach(face.PaintAhead);
        }
    }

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

            // The new list has just been bound with its first card selected, so the glide back need not bind it again.
            GridView.ScrollTo(0, ScrollBackSeconds, Ease.Linear, CommonGridView.GetAlignment(Alignment.Middle));
        }
    }

    private void OnUpdate()
    {
        if (_tapGuardTimer > 0 && (_tapGuardTimer -= Clock.DeltaTime) <= 0)
        {
            GuardTaps(0);
        }

        if (_playerLayoutRefreshTimer > 0)
        {
            _playerLayoutRefreshTimer -= Clock.DeltaTime;
            GridView.Relayout();
        }
    }

    /// <summary>True when some place of the list shows another card than before.</summary>
    private bool HaveMoved(List<CardData> before)
    {
        for (var i = 0; i < Math.Min(before.Count, _packageDatas.Count); i++)
        {
            if (!ReferenceEquals(before[i], _packageDatas[i]))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Each shown card that was listed before glides from its old place to its new one.</summary>
    private void GlideFrom(List<CardData> before)
    {
        foreach (var row in GridView.Rows)
        {
            foreach (var cell in row.Cells)
            {
                if (cell is CommonGridCell { IsVisible: true, CellLogic: CardCell logic }
                    && before.FindIndex(card => ReferenceEquals(card, _packageDatas[cell.Index])) is >= 0 and var was
                    && was != cell.Index)
                {
                    logic.GlideFrom(PlaceOf(was) - PlaceOf(cell.Index));
                }
            }
        }
    }

    /// <summary>Where a cell of the list stands, from the first one.</summary>
    private Vector2 PlaceOf(int index) =>
        new Vector2(index % Columns, -(index / Columns)) * (GridView.CellSize + new Vector2(GridView.SpacingX, GridView.SpacingY));

    private void GuardTaps(float seconds)
    {
        _tapGuardTimer = seconds;
        _tapGuard.SetActive(seconds > 0);
    }
}
