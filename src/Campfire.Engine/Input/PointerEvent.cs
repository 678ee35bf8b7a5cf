namespace Campfire.Engine;

/// <summary>A pointer at a canvas position; the delta is its move since the last event, or the wheel's turn in notches.</summary>
public readonly record struct PointerEvent(int PointerId, Vector2 Position, Vector2 Delta = default);
