namespace Campfire.Framework;

/// <summary>The object that a list shares with its cells.</summary>
public interface IScrollContext;
