/*
 * Sizes the view on opening, from the two corner anchors of the AuxedSingle in the first argument,
 * then moves it every frame to the screen point of the followed anchor until it closes.
 */
namespace Campfire.Framework;

/// <summary>An overlay that covers a world object on the screen and follows it. Opened with the <see cref="AuxedSingle"/>.</summary>
public abstract class AuxViewBase : UIBase
{
    public AuxedSingle? single { get; private set; }

    public Node rt => Node;

    public override void OnOpen(object?[] args)
    {
        single = (AuxedSingle)args[0]!;
        SetRectTransSize(single.trans_lt.Position, single.trans_rb.Position);
        RunEveryFrame(OnUpdate_Follow);
    }

    public override void OnClose() => StopEveryFrame();

    public virtual void OnUpdate_Follow()
    {
        if (single is not null && FollowedTrans() is { } followed)
        {
            SetActive(single.Node.ActiveInHierarchy);
            rt.Position = CameraManager.cam.WorldToScreenPoint(followed.Position);
        }
    }

    public virtual void RefreshView()
    {
    }

    public void SetRectTransSize(Vector2 posLt, Vector2 posRb)
    {
        // Going from trans_lt down to trans_rb makes y negative, so it is negated: a span of (80,
        // -60) with a scaler of 2 gives the size (40, 30).
        var span = CameraManager.cam.WorldToScreenPoint(posRb) - CameraManager.cam.WorldToScreenPoint(posLt);
        rt.Size = span.WithY(-span.Y) / CameraManager.Instance.GetCanvasScaler();
    }

    public Node? FollowedTrans() => single?.trans_followed;
}
