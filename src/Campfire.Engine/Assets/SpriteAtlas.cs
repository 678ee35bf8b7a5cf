using System.IO.Enumeration;

namespace Campfire.Engine;

/// <summary>A named set of one bundle's sprites. Its file lists their names, one a line; "*" matches any text.</summary>
public sealed class SpriteAtlas(IReadOnlyList<Sprite> sprites)
{
    public IReadOnlyList<Sprite> Sprites { get; } = sprites;

    internal static SpriteAtlas FromEntry(BundleEntry entry)
    {
        var patterns = entry.ReadText().Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var members = entry.Bundle.LoadAllAssets<Sprite>()
            .Where(sprite => patterns.Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, sprite.Name)));
        return new SpriteAtlas([.. members]);
    }
}
