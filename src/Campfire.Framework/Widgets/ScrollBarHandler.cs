namespace Campfire.Framework;

/// <summary>A scroll bar whose handle follows the pointer while it is held. It starts at the top, or at the left.</summary>
public sealed class ScrollBarHandler : Component, IPressHandler
{
    /// <summary>How far the handle can travel: the track's length less its own.</summary>
    private float areaSize;

    /// <summary>The track, with its pivot in the centre.</summary>
    public required Node rt_area { get; init; }

    /// <summary>The handle, a child of the track.</summary>
    public required Node rt_bar { get; init; }

    /// <summary>The window through which the content is seen.</summary>
    public required Node rt_view { get; init; }

    public required Node rt_content { get; init; }

    public bool isVertical { get; init; }

    private int Along => (int)(isVertical ? Axis.Vertical : Axis.Horizontal);

    /// <summary>The sign of the handle's starting end, which is also the way that the content moves.</summary>
    private int StartSide => isVertical ? 1 : -1;

    private float maxLocalVal => areaSize / 2;

    private float minLocalVal => -maxLocalVal;

    public void Init()
    {
        areaSize = MathF.Max(0, rt_area.Size[Along] - rt_bar.Size[Along]);
        MoveTo(StartSide * maxLocalVal);
    }

    public void Clear() => GameUpdateManager.Instance.RemoveUpdater(FollowPointer);

    public void OnPointerDown(PointerEvent pointer)
    {
        UIManager.Instance.OnPointerHandlerDown(this, pointer);
        Clear();
        GameUpdateManager.Instance.AddUpdater(FollowPointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        UIManager.Instance.OnPointerHandlerUp(this);
        Clear();
    }

    private void FollowPointer() => MoveTo(Math.Clamp(rt_area.ToLocal(Input.PointerPosition)[Along], minLocalVal, maxLocalVal));

    private void MoveTo(float handle)
    {
        var travelled = areaSize > 0 ? 0.5f - (StartSide * handle / areaSize) : 0;
        var excess = MathF.Max(0, rt_content.Size[Along] - rt_view.Size[Along]);
        rt_bar.LocalPosition = Vector2.Zero.WithElement(Along, handle);
        rt_content.AnchoredPosition = rt_content.AnchoredPosition.WithElement(Along, StartSide * travelled * excess);
    }
}
