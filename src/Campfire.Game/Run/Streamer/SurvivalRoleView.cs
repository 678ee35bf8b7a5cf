/*
 * Draws the streamer's skeleton figure, hangs card slots on her hands and keeps both in step with
 * Repository.CraftingCards. OnOpen builds the figure before it fills the slots. After that events
 * drive the view: a changed card refreshes one slot, a changed bench picks the pose, and a craft
 * hides the slots until its timer ends. The figure and that timer are the shared state; OnClose
 * drops both.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The streamer on the board, with her origin between her feet. She holds the bench's knapsack cards.</summary>
public sealed partial class SurvivalRoleView : UIBase
{
    private const float LogLineHeight = 46;

    /// <summary>
    /// Runs while a craft's pose is shown; null once the timer has ended or the view has closed.
    /// </summary>
    private TimeHandler? _animHandler;
    private RoleSkeletonView? _roleSkeletonView;

    public override void OnOpen(object?[] args)
    {
        EventManager.BindMessage(EventConstant.GetRolePos, GetRolePos);
        obj_craftDialogBubble.SetActive(false);
        _roleSkeletonView = UIManager.Instance.OpenUI<RoleSkeletonView>(trans_roleSkeleton, RoleAnimationType.daiji, RoleSkeletonView.WornSuit);
        foreach (var (index, hand) in transList_grid_mat.Index())
        {
            // A slot's position in the list is both the hand's number here and the card's index on
            // the bench, so the list's order matters.
            _roleSkeletonView?.AttachToHand(index, hand);
        }

        ShowHands(true);
        GenerateCardsOnHand();
    }

    public override void OnClose()
    {
        EventManager.UnbindMessage(EventConstant.GetRolePos);
        _roleSkeletonView?.Close();
        // A craft cut short by the close must not show the slots or send its event afterwards.
        _animHandler?.Kill();
        (_roleSkeletonView, _animHandler) = (null, null);
        transList_grid_mat.ForEach(UIManager.Instance.CloseAllUI);
        UIManager.Instance.CloseAllUI(trans_pos_log);
    }

    public void SetRoleImage(RoleAnimationType animation, Vector2 eyePos, bool clearEyeTarget) =>
        _roleSkeletonView?.SetRoleAnimation(animation, eyePos, clearEyeTarget);

    /// <summary>
    /// Id 0 marks an empty place. A card from another package than the player's also counts as not
    /// held, so its slot stays empty and the pose ignores it.
    /// </summary>
    private static bool IsHeld(CardData card) => card.Id != 0 && card.IsIn(CardPackageType.Player);

    private EventArg GetRolePos(EventArg arg) => new(trans_role.Position);

    private void GenerateCardsOnHand()
    {
        foreach (var (index, card) in Repository.CraftingCards.Index())
        {
            Hold(card, index);
        }
    }

    private void Hold(CardData card, int index)
    {
        // Emptied before the test, so a card that is not held clears the slot instead of leaving
        // the former card in it.
        UIManager.Instance.CloseAllUI(transList_grid_mat[index]);
        if (IsHeld(card))
        {
            UIManager.Instance.OpenUI<HandedCardView>(transList_grid_mat[index], card, index);
        }
    }

    private void ShowHands(bool shown) => transList_grid_mat.ForEach(hand => hand.SetActive(shown));

    [BindEvent(EventConstant.RefreshOnCardAddedToCraft)]
    private void RefreshOnAdded(EventArg arg)
    {
        var (card, index, rebuild) = (arg.GetValue<CardData>(0)!, arg.GetValue<int>(1), arg.GetValue<bool>(2));
        if (card.Id != 0)
        {
            AudioManager.Instance.PlaySoundEffect(CardRow(card.SettingId).soundEffect);
        }

        // A view that already shows this card is updated in place. With card 7 in the slot, an
        // event for 7 without rebuild only calls CheckCard; an event for 8, or one with rebuild
        // set, closes the view and goes through Hold.
        if (!rebuild && transList_grid_mat[index].GetAllInChildren<HandedCardView>().FirstOrDefault() is { } held && held.GetCardId() == card.Id)
        {
            held.CheckCard();
        }
        else
        {
            Hold(card, index);
        }
    }

    [BindEvent(EventConstant.RoleView_OnCraftChanged)]
    private void RefreshAnim(EventArg arg)
    {
        var bench = Repository.CraftingCards;
        // Bench places 0 and 1 alone decide the pose: a held card in place 0 only gives zuo, in
        // place 1 only gives you.
        var pose = (IsHeld(bench[0]), IsHeld(bench[1])) switch
        {
            (true, true) => RoleAnimationType.shuangshou,
            (true, false) => RoleAnimationType.zuo,
            (false, true) => RoleAnimationType.you,
            _ => RoleAnimationType.daiji,
        };
        SetRoleImage(pose, Repository.GetCraftTargetPos(), clearEyeTarget: Repository.CraftingKnapsackIsEmpty);
    }

    [BindEvent(EventConstant.RoleView_BeCrafting)]
    private void RefreshAnim_Crafting(EventArg arg)
    {
        UIManager.Instance.OpenUI<CraftingFogView>(UIParentType.HintPanel, Repository.GetCraftTargetPos());
        PaintTellingsAhead();
        ShowHands(false);
        SetRoleImage(RoleAnimationType.duzi, Vector2.Zero, clearEyeTarget: true);
        // A craft that starts before the last one's timer ends replaces it; otherwise the older
        // timer would bring the slots back too early.
        _animHandler?.Kill();
        _animHandler = GameUpdateManager.Instance.CreateTimer(Node, arg.GetValue<float>(0), () =>
        {
            ShowHands(true);
            // Leads back to RefreshAnim, which picks the pose from the bench as it is when the
            // timer ends, not as it was at the start.
            EventManager.SendEvent(EventConstant.RoleView_OnCraftChanged);
            _animHandler = null;
        });
    }

    [BindEvent(EventConstant.RoleView_FloatConditionLog)]
    private void FloatConditionLog(EventArg arg)
    {
        var text = FloatConditionLogView.TextOf(arg.GetValue<ConditionType>(0), arg.GetValue<int>(1));

        // One craft can change several conditions; each line starts clear of the one before it.
        var position = trans_pos_log.Position;
        if (trans_pos_log.Children is [.., var previous])
        {
            // With the anchor at Y 0 and the last line at -20, the new one starts at -66. If the
            // last line is at 60, 60 - 46 = 14 lies beyond the anchor, so the minimum keeps 0.
            position.Y = MathF.Min(position.Y, previous.Position.Y - LogLineHeight);
        }

        UIManager.Instance.FloatConditionLog(trans_pos_log, text, position);
    }

    /// <summary>The changes that a craft would float over her are painted before the craft is pressed.</summary>
    [BindEvent(EventConstant.CraftPanel_CraftOffered)]
    private void PaintLogsAhead(EventArg arg)
    {
        if (arg.GetValue<CraftPreview>(0) is { } preview)
        {
            foreach (var type in Enum.GetValues<ConditionType>())
            {
                // Conditions that the craft leaves unchanged paint nothing, and without a preview
                // the whole step is skipped.
                if (preview.ChangeOf(type) is not 0 and var change)
                {
                    FloatConditionLogView.PaintAhead(trans_pos_log, type, change);
                }
            }
        }
    }
}
