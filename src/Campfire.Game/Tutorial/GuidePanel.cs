namespace Campfire.Game;

/// <summary>
/// Dims the screen around one target and shows a tip. Arguments: the step id, the target's world position, the hole's size,
/// and optionally a node that the hand keeps off, such as the badges beside a button.
/// </summary>
public sealed partial class GuidePanel : UIBase
{
    private static readonly Vector2 FirstPosition = new(613, 1471);

    private Vector3 targetPos;
    private TimeHandler? _placing;
    private Node? _handKeepsOff;

    public int guideId { get; private set; }

    /// <summary>In canvas units.</summary>
    public Rect Hole => rt_hole.WorldRect;

    /// <summary>In canvas units.</summary>
    public Rect Tip => obj_bgTxt.WorldRect;

    public override void OnOpen(object?[] args)
    {
        (guideId, targetPos, _handKeepsOff) = ((int)args[0]!, (Vector3)args[1]!, args.ElementAtOrDefault(3) as Node);
        var tips = RofManagerConfig.Instance.RofGuideTable[guideId].tips;
        CutHole(targetPos.XY(), (Vector2)args[2]!);
        (trans_content.Position, trans_content.Alpha) = (FirstPosition, 0);
        txt_guideContent.Text = tips;
        obj_bgTxt.SetActive(!string.IsNullOrWhiteSpace(tips));
        _placing = GameUpdateManager.Instance.CreateFrameTimer(1, MoveToTarget);
    }

    public override void OnClose()
    {
        _placing?.Kill();
        trans_content.KillTweens();
        _handKeepsOff = null;
    }

    public void SkipGuide() => SaveDataUtil.OnGuideFinished();

    [BindButton(nameof(btn_skipGuide))]
    private void AskSkipGuide() =>
        UIManager.Instance.OpenCommonHint(HintData.DefaultTitle, "确定要跳过新手引导吗？", SkipGuide, cancelHandle: () => { });

    /// <summary>
    /// The hole stands round the target, but no nearer the edge of the screen than its ring reaches, so that a target at
    /// the edge gets a whole ring; the hole then stands off the target's centre.
    /// </summary>
    private void CutHole(Vector2 target, Vector2 size)
    {
        var hole = Rect.Around(target, size).Intersect(Stage.Bounds.Inflate(-RingReach));
        var (min, max, middle) = (hole.Min - target, hole.Max - target, hole.Center - target);
        rt_hole.At(middle.X, middle.Y).Size = hole.Size;
        _holeHandler.Aim = -middle;
        rt_block_left.At(min.X, 0);
        rt_block_right.At(max.X, 0);
        rt_block_top.At(middle.X, max.Y).Width = hole.Width;
        rt_block_bot.At(middle.X, min.Y).Width = hole.Width;
    }

    private void MoveToTarget()
    {
        trans_content.Position = targetPos.XY();
        trans_content.TweenAlpha(1, FadeSeconds);
        PlaceTipAndFinger();
    }
}
