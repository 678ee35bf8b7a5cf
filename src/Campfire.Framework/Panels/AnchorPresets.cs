namespace Campfire.Framework;

public enum AnchorPresets
{
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottonCenter,
    BottomRight,

    /// <summary>Leaves the anchors as they are; <see cref="HorStretchBottom"/> is the one that stretches.</summary>
    BottomStretch,
    VertStretchLeft,
    VertStretchRight,
    VertStretchCenter,
    HorStretchTop,
    HorStretchMiddle,
    HorStretchBottom,
    StretchAll,
}
