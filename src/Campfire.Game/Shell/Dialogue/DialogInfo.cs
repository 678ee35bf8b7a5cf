namespace Campfire.Game;

/// <summary>A dialogue, its lines separated by "|", and what its question leads to.</summary>
public sealed record DialogInfo(string dialogContent, Func<bool>? accpetCall, Action? cancelCall, bool requireHat);
