namespace Campfire.Game;

public static partial class Kit
{
    /// <summary>One of the run screen's own pictures, fitted into a square.</summary>
    public static Node MainIcon(string name, float size) => Picture(PathConstant.GetMainIcon(), name).Sized(size, size);
}
