namespace Campfire.Engine;

/// <summary>A moment of a clip, in seconds, at which its animator reports the parameter.</summary>
public readonly record struct ClipEvent(float Time, string Parameter);
