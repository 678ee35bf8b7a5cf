namespace Campfire.Desktop;

/// <summary>What the command line asked for; null leaves the choice to the game.</summary>
public sealed record LaunchOptions(string? DataDirectory, RendererKind? Renderer, string? BackendUrl, string? BackendFingerprint);
