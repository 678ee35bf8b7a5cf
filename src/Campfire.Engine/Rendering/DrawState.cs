namespace Campfire.Engine;

/// <summary>Where and how a graphic is drawn: its node's space, rectangle, and colour with all inherited tints.</summary>
public readonly record struct DrawState(Matrix3x2 ToDevice, Rect Rect, Color Color);
