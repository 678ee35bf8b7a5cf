namespace Campfire.Framework;

/// <summary>Geometry of the user interface, and the press animation of buttons.</summary>
public static class CoreUIUtil
{
    public const float BtnScaleVal = 1.1f;
    public const float BtnScaleTime = 0.1f;
    public const float BtnScaleBackTime = 0.1f;
    public const float PanelScaleVal = 1.05f;
    public const float PanelScaleTime = 0.25f;
    public const float PanelScaleBackTime = 0.2f;
    public const Ease PanelScaleEase = Ease.InOutSine;

    /// <summary>The button in the panel's field or property of that name; null, with a logged error, when there is none.</summary>
    public static Button? ReflectUIButtonByName(UIBase ui, string name)
    {
        var button = PanelDeclarations.Of(ui).ValueOf(ui, name) as Button;
        if (button is null)
        {
            Log.Error($"没有找到{ui.objType}的按钮成员：{name}");
        }

        return button;
    }

    /// <summary>Swells a button and lets it settle at scale 1, or −1 when it was flipped.</summary>
    public static void ButtonScale(Node button)
    {
        var rest = button.Scale.X < 0 ? -1 : 1;
        button.TweenScale(rest * BtnScaleVal, BtnScaleTime).OnComplete(() => button.TweenScale(rest, BtnScaleBackTime));
    }

    /// <summary>Takes each rectangle as centred on its position. Touching edges overlap.</summary>
    public static bool RectOverLay(Node rt1, Node rt2) =>
        Vector2.LessThanOrEqualAll(Vector2.Abs(rt1.Position - rt2.Position), (rt1.Size + rt2.Size) / 2);

    /// <summary>The edges belong to the rectangle.</summary>
    public static bool IsPosInRect(Node rt, Vector2 worldpos)
    {
        var rect = rt.WorldRect;
        return Vector2.LessThanOrEqualAll(rect.Min, worldpos) && Vector2.LessThanOrEqualAll(worldpos, rect.Max);
    }

    public static void SetAnchor(Node source, AnchorPresets preset, int offsetX = 0, int offsetY = 0)
    {
        (source.AnchorMin, source.AnchorMax) = preset switch
        {
            AnchorPresets.TopLeft => (Anchor.TopLeft, Anchor.TopLeft),
            AnchorPresets.TopCenter => (Anchor.Top, Anchor.Top),
            AnchorPresets.TopRight => (Anchor.TopRight, Anchor.TopRight),
            AnchorPresets.MiddleLeft => (Anchor.Left, Anchor.Left),
            AnchorPresets.MiddleCenter => (Anchor.Center, Anchor.Center),
            AnchorPresets.MiddleRight => (Anchor.Right, Anchor.Right),
            AnchorPresets.BottomLeft => (Anchor.BottomLeft, Anchor.BottomLeft),
            AnchorPresets.BottonCenter => (Anchor.Bottom, Anchor.Bottom),
            AnchorPresets.BottomRight => (Anchor.BottomRight, Anchor.BottomRight),
            AnchorPresets.VertStretchLeft => (Anchor.BottomLeft, Anchor.TopLeft),
            AnchorPresets.VertStretchRight => (Anchor.BottomRight, Anchor.TopRight),
            AnchorPresets.VertStretchCenter => (Anchor.Bottom, Anchor.Top),
            AnchorPresets.HorStretchTop => (Anchor.TopLeft, Anchor.TopRight),
            AnchorPresets.HorStretchMiddle => (Anchor.Left, Anchor.Right),
            AnchorPresets.HorStretchBottom => (Anchor.BottomLeft, Anchor.BottomRight),
            AnchorPresets.StretchAll => (Anchor.BottomLeft, Anchor.TopRight),
            _ => (source.AnchorMin, source.AnchorMax),
        };
        source.AnchoredPosition = new Vector2(offsetX, offsetY);
    }

    /// <summary>
    /// Puts a tooltip at a position, and inside the border on each side where it would reach the screen's edge.
    /// </summary>
    public static void FixRectTransPosInScreen(Node content, Vector2 contentPos, Node screenBorder)
    {
        content.Position = contentPos;
        var (shown, border, screen) = (content.WorldRect, screenBorder.WorldRect, Stage.Bounds);
        PushBack(screen.Max.Y <= shown.Max.Y, Axis.Vertical, border.Max.Y - ((1 - content.Pivot.Y) * content.Height), "达到了边界：上");
        PushBack(shown.Min.Y <= screen.Min.Y, Axis.Vertical, border.Min.Y + (content.Pivot.Y * content.Height), "达到了边界：下");
        PushBack(shown.Min.X <= screen.Min.X, Axis.Horizontal, border.Min.X + (content.Pivot.X * content.Width), "达到了边界：左");
        PushBack(screen.Max.X <= shown.Max.X, Axis.Horizontal, border.Max.X - ((1 - content.Pivot.X) * content.Width), "达到了边界：右");

        void PushBack(bool sticksOut, Axis axis, float to, string note)
        {
            if (sticksOut)
            {
                content.Position = content.Position.WithElement((int)axis, to);
                Log.Info(note);
            }
        }
    }
}
