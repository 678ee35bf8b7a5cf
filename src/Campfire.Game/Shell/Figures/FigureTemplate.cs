namespace Campfire.Game;

/// <summary>What the templates of the streamer and the fox share.</summary>
internal static class FigureTemplate
{
    /// <summary>The skin that dresses a whole figure in its own suit.</summary>
    public const string WholeSkin = "all";

    public static SkeletonGraphicHandler Handler(string skeleton, SkeletonType type, string startingAnimation) =>
        new(new SkeletonGraphic
        {
            SkeletonData = SkeletonPrefabView.Load(skeleton, type),
            InitialSkin = WholeSkin,
            StartingAnimation = startingAnimation,
        });
}
