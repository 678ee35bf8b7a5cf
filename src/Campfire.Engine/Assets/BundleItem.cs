namespace Campfire.Engine;

/// <summary>A file on its way into a bundle. Its extension decides what kind of asset it loads as.</summary>
public sealed record BundleItem(string FileName, byte[] Bytes, string Note = "");
