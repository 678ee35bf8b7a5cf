namespace Campfire.Game;

/// <summary>
/// A tooltip that hangs under a point, or stands over it, and stays inside the screen. The next press anywhere dismisses it.
/// </summary>
public abstract class DescriptionTipBase : UIBase
{
    protected const float TextWidth = 560;

    private const float Margin = 24;

    // Clear of the finger and of the thing described.
    private const float Drop = 70;

    private static readonly Vector2 Parking = new(10000, 10000);

    private Node rt_screenBorder = null!, trans_content = null!;
    private Vector2 contentPos;
    private long _openedInFrame;

    protected Node rt_content { get; private set; } = null!;

    protected void ShowAt(Vector2 position, bool above = false)
    {
        trans_content.Pivot = above ? Anchor.Bottom : Anchor.Top;
        contentPos = position + new Vector2(0, above ? Drop : -Drop);
        (trans_content.Position, _openedInFrame) = (Parking, Clock.FrameCount);
        GameUpdateManager.Instance.CreateFrameTimer(1, Place);
        RunEveryFrame(CloseOnPress);
    }

    protected Node Frame(Node bubble)
    {
        trans_content = rt_content = bubble.Framed(Frames.Bubble).Pivoted(Anchor.Top);
        return Kit.Layer(Kit.Layer().Stretch(Margin).As(out rt_screenBorder), bubble);
    }

    [BindEvent(EventConstant.Description_Close)]
    protected void CloseByEvent(EventArg arg) => Close();

    protected virtual void CloseOnPress()
    {
        if (Input.PointerWentDown && Clock.FrameCount > _openedInFrame)
        {
            Close();
        }
    }

    private void Place()
    {
        rt_content.UpdateLayout();
        CoreUIUtil.FixRectTransPosInScreen(trans_content, contentPos, rt_screenBorder);
    }
}
