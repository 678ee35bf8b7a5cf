/*
 * Drives the craft, clear and next-day buttons from what lies on the bench. Refresh asks
 * CraftBench for a preview, sets the labels, the badges and which buttons work, and then slides
 * the strip to match. A tap runs TryCraft, whose gate leads straight, or through a question, to
 * StartWork; that locks the buttons and starts a timer held in _work. Only when the timer fires
 * does CraftResolver change the game's state, after which FinishWork repaints the buttons and
 * plays the effect.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The buttons of the crafting bench. Arguments: whether to hide the next-day button.</summary>
public sealed partial class CraftPanel : UIBase
{
    private const float SlideSeconds = 0.75f;
    private const float EffectSeconds = 1;
    private const float SuccessEffectScale = 250;
    private const float FailureEffectScale = 180;
    private const string PlainLabel = "合成";

    /// <summary>
    /// Non-null only while a craft or split is being timed, which is how StartWork tells that one
    /// is under way.
    /// </summary>
    private TimeHandler? _work;
    private Routine? _noticesAhead;

    /// <summary>The badges, under the craft button, of what the craft in view would add to the conditions.</summary>
    public Node Gains => trans_conditionVal;

    public override void OnOpen(object?[] args)
    {
        RegenerateAllCards();
        btnH_pushingToCraft.AddListener(PushingPlayerCardToCraft, ButtonListenerType.OnPushing, PushInterval);
        btn_test.SetActive(false);
        EventManager.SendEvent(EventConstant.CraftPanel_PushingCraftMats, 0, 0f);
        btn_nextDay.SetActive(!(bool)args[0]!);
        if (!(bool)args[0]!)
        {
            Routine.Start(Node, PaintQuestionAhead());
        }

        // The first craft in view would build its badge in the frame of the tap that offers it: one waits built in the pool.
        ObjectPoolManager.Instance.PeekObjectInPoolByAB(nameof(ConditionFixView_Craft), CorePathConstant.GetUIPath(""));
    }

    /// <summary>
    /// Killing the timer drops a craft still under way before its resolver has touched the bench,
    /// so nothing is used up.
    /// </summary>
    public override void OnClose()
    {
        btnH_pushingToCraft.RemoveAllListeners();
        _work?.Kill();
        _work = null;
    }

    public void RegenerateAllCards() => Refresh(resetTexts: true);

    private static void Slide(Node node, Vector2 to)
    {
        node.KillTweens();
        node.TweenAnchoredPosition(to, SlideSeconds).SetEase(Ease.OutExpo);
    }

    [BindEvent(EventConstant.CraftPanel_RefreshOnChangeWithCraft)]
    private void RefreshPredictionOnChange(EventArg arg) => Refresh(resetTexts: arg.GetValue<bool>(0));

    /// <summary>
    /// With resetTexts false and nothing to craft, the old label and badges stay while the strip
    /// slides away; otherwise both are redone.
    /// </summary>
    private void Refresh(bool resetTexts)
    {
        var preview = CraftBench.Preview();
        // A recipe goes before a split, so splitting is offered only when the bench previews none.
        var canSplit = preview is null && Repository.CraftingKnapsackIsSplittable;
        btn_nextDay.Interactable = true;
        btn_clearCraft.Interactable = !Repository.CraftingKnapsackIsEmpty;
        btn_craft.Interactable = preview is not null || canSplit;
        if (resetTexts || btn_craft.Interactable)
        {
            txt_craftButtonDes.Text = preview?.ButtonLabel ?? (canSplit ? "拆分" : PlainLabel);
            // Old badges go before ShowGain adds new ones, or they would pile up with each
            // refresh.
            UIManager.Instance.CloseAllUI(trans_conditionVal);
        }

        // Costs are signed: an Energy of -5 reads 消耗5体力, while zero or a gain leaves the text
        // empty and hides it.
        txt_cost.Text = preview is { Energy: < 0 } ? $"消耗{-preview.Energy}体力" : "";
        txt_cost.SetActive(txt_cost.Text != "");
        if (preview is not null)
        {
            EventManager.SendEvent(EventConstant.CraftPanel_CraftOffered, preview);
            _noticesAhead?.Stop();
            _noticesAhead = Routine.Start(Node, CardNoticePanel.PaintDialogsAhead());
            ShowGain(ConditionType.Energy, preview.Energy);
            ShowGain(ConditionType.Calorie, preview.Calorie);
            ShowGain(ConditionType.Fett, preview.Fett);
        }

        FixCraftButtonPos();
    }

    /// <summary>
    /// Only a rise gets a badge; an energy cost is told by txt_cost instead.
    /// </summary>
    private void ShowGain(ConditionType type, int change)
    {
        if (change > 0)
        {
            UIManager.Instance.OpenUI<ConditionFixView_Craft>(trans_conditionVal, type, change);
        }
    }

    /// <summary>
    /// The rail cancels the x of 26, so AllButtonsIn leaves craft at 920 and clear at 676.
    /// CraftButtonOut is 322 further right, which puts clear at 998 and craft at 1242;
    /// AllButtonsOut is 564 further, which puts clear at 1240.
    /// </summary>
    private void FixCraftButtonPos() =>
        Slide(rt_craftButtons, btn_craft.Interactable ? AllButtonsIn : btn_clearCraft.Interactable ? CraftButtonOut : AllButtonsOut);

    [BindButton(nameof(btn_craft), withSE: false)]
    private void TryCraft()
    {
        var (gate, text) = CraftBench.Check();
        switch (gate)
        {
            case CraftGate.Craft:
                ConfirmCraft();
                break;
            case CraftGate.Split:
                ConfirmSplit();
                break;
            case CraftGate.AskFirst:
                Ask(text, txt_craftButtonDes.Text, ConfirmCraft, SettingIdConstant.HintBlock_合成提示);
                break;
            case CraftGate.CardLimit or CraftGate.NoEnergy:
                UIManager.Instance.OpenBannerTip(text);
                break;
            case CraftGate.OfferEnergyRefill:
                AdRefill.Energy.Offer(text);
                break;
        }

        // A craft plays its outcome's sound later, in FinishWork, and the card limit gets no click
        // here either.
        if (gate is not (CraftGate.Craft or CraftGate.CardLimit))
        {
            AudioManager.Instance.PlayClick();
        }
    }

    private static void Ask(string question, string confirmLabel, Action confirm, int hintBlock) => UIManager.Instance.OpenCommonHint(
        HintData.DefaultTitle, question, confirm, cancelHandle: () => { }, confirm: confirmLabel, blockId: hintBlock);

    private void ConfirmCraft() => StartWork(CraftResolver.Craft);

    private void ConfirmSplit() => StartWork(CraftResolver.Split);

    private void StartWork(Func<CraftOutcome?> resolve)
    {
        // A second confirmation while the timer runs is dropped, so it cannot start another craft
        // on the same bench.
        if (_work is not null)
        {
            return;
        }

        btn_craft.Interactable = btn_clearCraft.Interactable = btn_nextDay.Interactable = false;

        // A craft mostly empties the bench, and the button then reads as it does over an empty one.
        txt_craftButtonDes.PaintAhead(PlainLabel);
        UIManager.Instance.OpenAnimProtectorPanel(CommonConstant.RoleCraftTime);
        EventManager.SendEvent(EventConstant.RoleView_BeCrafting, CommonConstant.RoleCraftTime);
        _work = GameUpdateManager.Instance.CreateTimer(Node, CommonConstant.RoleCraftTime, () =>
        {
            // Cleared before resolving, because the resolver may end the run and close this panel,
            // and OnClose would then kill a timer that has already fired.
            _work = null;
            FinishWork(resolve());
        });
    }

    private void FinishWork(CraftOutcome? outcome)
    {
        // The sound comes before the running check, so a craft that ends the run is still heard.
        if (outcome?.Sound is { } sound)
        {
            AudioManager.Instance.PlaySoundEffect(sound);
        }

        // A craft that ends the run has closed this panel.
        if (!IsRunning)
        {
            return;
        }

        Refresh(resetTexts: outcome is null);
        if (outcome is not null)
        {
            PlayCraftEffect(outcome.IsSuccess, outcome.EffectPosition);
        }
    }

    private void PlayCraftEffect(bool isGood, Vector2 position)
    {
        var (name, scale) = isGood ? (ParticleTemplates.CraftSuc, SuccessEffectScale) : (ParticleTemplates.CraftFailed, FailureEffectScale);
        UIManager.Instance.OpenUIParticle(name, trans_effect, scale, EffectSeconds)?.Node.Position = position;
    }
}
