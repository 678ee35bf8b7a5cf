namespace Campfire.Engine;

/// <summary>A picture. It stays encoded; the renderer decodes it at the size it is shown.</summary>
public sealed class Sprite(string name, byte[] encoded, Vector2 size)
{
    public string Name { get; } = name;

    public byte[] Encoded { get; } = encoded;

    /// <summary>The native size in canvas units, which may be less than the size in pixels.</summary>
    public Vector2 Size { get; } = size;
}
