namespace Campfire.Framework;

/// <summary>A pooled node and the device stamp, in seconds, of its return.</summary>
internal readonly record struct TempPoolObject(Node obj, long storeTime);
