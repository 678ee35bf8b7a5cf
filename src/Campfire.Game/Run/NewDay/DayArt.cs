namespace Campfire.Game;

/// <summary>The pictures of the screens that open, pace and close a run.</summary>
public static class DayArt
{
    public const float IconSize = 76;

    private const string Folder = "icon/Days/";

    public static Node Picture(string name) => Kit.Picture(Folder, name);

    public static Node Icon(string name, float size = IconSize) => Picture(name).Sized(size, size);
}
