namespace Campfire.Tools;

/// <summary>One measured value. Without a limit it is only told.</summary>
public sealed record Figure(string What, double Value, string Unit, double? Limit = null);
