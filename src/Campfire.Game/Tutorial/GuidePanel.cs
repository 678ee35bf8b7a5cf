namespace Campfire.Game;

/// <summary>
/// Dims the screen around one target and shows a tip. Arguments: the step id, the target's world position, the hole's size.
/// </summary>
public sealed partial class GuidePanel : UIBase
{
    private static readonly Vector2 FirstPosition = new(613, 1471);

    private Vector3 targetPos;
    private TimeHandler? _placing;

    public int guideId { get; private set; }

    /// <summary>In canvas units.</summary>
    public Rect Hole => rt_hole.WorldRect;

    /// <summary>In canvas units.</summary>
    public Rect Tip => obj_bgTxt.WorldRect;

    public override void OnOpen(object?[] args)
    {
        (guideId, targetPos) = ((int)args[0]!, (Vector3)args[1]!);
        var tips = RofManagerConfig.Instance.RofGuideTable[guideId].tips;
        CutHole((Vector2)args[2]!);
        (trans_content.Position, trans_content.Alpha) = (FirstPosition, 0);
        txt_guideContent.Text = tips;
        obj_bgTxt.SetActive(!string.IsNullOrWhiteSpace(tips));
        _placing = GameUpdateManager.Instance.CreateFrameTimer(1, MoveToTarget);
    }

    public override void OnClose()
    {
        _placing?.Kill();
        trans_content.KillTweens();
    }

    public void SkipGuide() => SaveDataUtil.OnGuideFinished();

    [BindButton(nameof(btn_skipGuide))]
    private void AskSkipGuide() =>
        UIManager.Instance.OpenCommonHint(HintData.DefaultTitle, "确定要跳过新手引导吗？", SkipGuide, cancelHandle: () => { });

    private void CutHole(Vector2 size)
    {
        rt_hole.Size = size;
        rt_block_left.At(-size.X / 2, 0);
        rt_block_right.At(size.X / 2, 0);
        rt_block_top.At(0, size.Y / 2).Width = size.X;
        rt_block_bot.At(0, -size.Y / 2).Width = size.X;
    }

    private void MoveToTarget()
    {
        trans_content.Position = targetPos.XY();
        trans_content.TweenAlpha(1, FadeSeconds);
        PlaceTipAndFinger();
    }
}
