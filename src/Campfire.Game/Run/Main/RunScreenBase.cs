using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>What the run screen and its tutorial copy share: the top bar, the knapsack, the craft strip and the area tabs.</summary>
public abstract partial class RunScreenBase : UIBase
{
    private const float KnapsackOpeningSeconds = 1;

    private CardPackagePanel? _cardKnapsack;
    private CraftPanel? _cardCrafter;
    private AreaType _shownArea;

    protected CraftPanel? Crafter => _cardCrafter;

    public override void OnClose()
    {
        // The board goes first: it asks the craft strip to clear the bench.
        UIManager.Instance.CloseAllUI(trans_bottom);
        UIManager.Instance.CloseAllUI(trans_left);
        UIManager.Instance.CloseAllUI(trans_craft);
        UIManager.Instance.CloseUI<SurvivalRoleView>();
        (_cardKnapsack, _cardCrafter) = (null, null);
    }

    /// <summary>Replaces the board under <see cref="trans_bottom"/> with that area's.</summary>
    protected abstract void OpenBoard(AreaType type);

    /// <summary>Whether an event may take the streamer there. A refusal tells the player why.</summary>
    protected virtual bool MayGoTo(AreaType type) => true;

    protected void OpenCamp()
    {
        OpenArea(AreaType.Camp, forcely: true);
        _areaChooser.Init(type => OpenArea(type, forcely: false), AreaType.Camp);
    }

    protected void OpenKnapsack()
    {
        UIManager.Instance.OpenAnimProtectorPanel(KnapsackOpeningSeconds);
        _cardKnapsack?.Close();
        _cardKnapsack = UIManager.Instance.OpenUI<CardPackagePanel>(trans_left, null, null, CommonConstant.CardType_All);
        _cardKnapsack?.Node.SetSiblingIndex(0);
        _cardKnapsack?.UpgradeData(Repository.PlayerKnapsackCards);
    }

    protected void OpenCrafter(bool hideNextDay)
    {
        _cardCrafter?.Close();
        _cardCrafter = UIManager.Instance.OpenUI<CraftPanel>(trans_craft, hideNextDay);
    }

    protected void OpenConditions<TBar>(TBar calorie, TBar energy)
        where TBar : ConditionBarBase
    {
        UIManager.Instance.OpenExistedUI<TBar>(calorie.Node, ConditionType.Calorie);
        UIManager.Instance.OpenExistedUI<TBar>(energy.Node, ConditionType.Energy);
        ShowWeight();
    }

    /// <summary>The last step of opening: the version, the day, the avatar and the music.</summary>
    protected void GoLive()
    {
        txt_version.Text = "v" + App.Version;
        EventManager.SendEvent(EventConstant.SetDay, Role.DayIndex);
        SetNickNameAndAvater(new EventArg());
        AudioManager.Instance.SwitchAudioBgm(CommonConstant.BGM_Common, quicklly: true);
    }

    [BindEvent(EventConstant.SwitchToArea)]
    protected void ToArea(EventArg arg)
    {
        var type = arg.GetValue<AreaType>(0);
        if (MayGoTo(type) && OpenArea(type, forcely: arg.GetValue<bool>(1)))
        {
            _areaChooser.ChooseButton(type);
        }
    }

    [BindEvent(EventConstant.OnConditionChanged)]
    protected void SetFatVal(EventArg arg)
    {
        if (arg.GetValue<ConditionType>(0) == ConditionType.Fett)
        {
            ShowWeight();
        }
    }

    [BindEvent(EventConstant.SetNickNameAndAvater)]
    protected void SetNickNameAndAvater(EventArg arg) => SdkManager.Instance.ToolHandler.SetNickNameAndAvatar((name, avatar) =>
    {
        obj_pivate.SetActive(CoreCommonUtil.IsNull(name) || avatar is null);
        img_avatar.Sprite = obj_pivate.ActiveSelf ? null : avatar;
    });

    private bool OpenArea(AreaType type, bool forcely)
    {
        // The tabs move their choice only after their callback, so asking them would build a board twice.
        if (!forcely && type == _shownArea)
        {
            return false;
        }

        _shownArea = type;
        EventManager.SendEvent(EventConstant.CraftPanel_ClearCraft);
        OpenBoard(type);
        return true;
    }

    private void ShowWeight() => txt_fett.Text = $"{Role.GetConditionVal(ConditionType.Fett)}kg";
}
