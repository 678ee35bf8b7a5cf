namespace Campfire.Game;

/// <summary>How a craft or a split went, for the effect and the sound. A split has neither a recipe nor a sound.</summary>
public sealed record CraftOutcome(
    bool IsSuccess, Vector2 EffectPosition, RofCraftInfo? Recipe = null, string? Sound = null, bool EndedRun = false);
