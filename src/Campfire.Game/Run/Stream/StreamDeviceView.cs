/*
 * Keeps the phone in step with the stream's popularity and pays out rewards. Refresh reads
 * popularity and target and starts the glides of the number and the bar, while ShowCounter copies
 * recentPopularity to the label frame by frame. A tap and an event both lead to RewardAirdrop,
 * which claims and then refreshes if a reward was due. Closing stops the glides.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The phone that shows the stream's popularity and the way to its next reward; a tap claims that reward.</summary>
public sealed partial class StreamDeviceView : UIBase
{
    private const float GlideSeconds = 0.5f;
    private const double NearlyFull = 0.9;
    private const float RestingInfoAlpha = 0.9f;

    private long recentPopularity;
    /// <summary>
    /// Null until the first draw, so that even a popularity of 0 gets written; after that the text
    /// is rebuilt only when the number changes.
    /// </summary>
    private long? _shownPopularity;
    private Tween? _counting;
    private Tween? _filling;

    public override void OnOpen(object?[] args)
    {
        Refresh();
        ShowCounter();
        RunEveryFrame(ShowCounter);
    }

    public override void OnClose() => StopGliding();

    [BindEvent(EventConstant.RefreshOnPopularityChanged)]
    private void OnPopularityChanged(EventArg arg) => Refresh();

    [BindEvent(EventConstant.StreamDeviceView_RewardAirdrop)]
    private void OnRewardAsked(EventArg arg) => RewardAirdrop();

    [BindButton(nameof(btn_reward))]
    private void TryRewardOnClick() => RewardAirdrop();

    private void RewardAirdrop()
    {
        // Read before Claim, which moves on to the next reward. The gift can't show whether
        // anything was paid, since Claim also returns null after a reward of airdrop cards.
        var wasDue = StreamRewards.IsDue;
        if (StreamRewards.Claim() is { } gift)
        {
            UIManager.Instance.OpenUI<AirdropTreasurePanel>(UIParentType.TipPanel, gift);
        }

        if (wasDue)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        var (from, popularity) = (recentPopularity, Role.Stream.PopularityVal);
        var target = Tables.GetRequiredPopularityForNextReward(Role.Stream.StreamTargetIndex);
        // An older glide left running would write recentPopularity alongside the new one.
        StopGliding();
        // Starts from recentPopularity as it stands, even in the middle of a glide. From 100 to
        // 200, t = 0.25 gives 200 - 75 = 125; at t = 1 nothing is subtracted, so it ends on the
        // exact value.
        _counting = Tween.Run(Node, GlideSeconds, t => recentPopularity = popularity - (long)((popularity - from) * (1d - t)));
        obj_redpoint_rewardable.SetActive(StreamRewards.IsDue);
        obj_rewardBubble.SetActive(target != 0);
        obj_allPaid.SetActive(target == 0);
        // A target of 0 means that no reward is left, and it must not reach the division.
        if (target != 0)
        {
            ShowProgress(Math.Min((double)popularity / target, 1), target);
        }
    }

    /// <summary>
    /// Progress is a share capped at 1: 450 of 1000 reads 45%, and from 900 on the bubble plays its
    /// nearly full clip.
    /// </summary>
    private void ShowProgress(double progress, long target)
    {
        anim_shineOnChange.Play();
        txt_curProgress.Text = $"{progress * 100:0.#}%";
        txt_targetPopularity.Text = CoreCommonUtil.ToBigNum(target);
        _filling = img_curProgress.TweenFill((float)progress, GlideSeconds);
        cg_progressInfo.Alpha = progress >= 1 ? 1 : RestingInfoAlpha;
        animH_bubble.Play(0, progress >= NearlyFull ? Clips.PopularNearlyFull : Clips.Idle);
    }

    private void ShowCounter()
    {
        if (_shownPopularity != recentPopularity)
        {
            _shownPopularity = recentPopularity;
            txt_curPopularity.Text = CoreCommonUtil.ToBigNum(recentPopularity);
        }
    }

    private void StopGliding()
    {
        _counting?.Kill();
        _filling?.Kill();
    }
}
