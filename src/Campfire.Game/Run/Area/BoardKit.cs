namespace Campfire.Game;

/// <summary>The pieces that the boards and the things on them are put together from.</summary>
public static class BoardKit
{
    private const string Folder = "board/";

    public static Sprite? Sprite(string name) => Kit.LoadSprite(Folder, name);

    public static Node Picture(string name) => Kit.Picture(Sprite(name));

    /// <summary>An anchor on a board.</summary>
    public static Node Spot(Vector2 position) => Kit.Group().At(Anchor.BottomLeft, position.X, position.Y);

    /// <summary>One or two tight lines under something that stands on a board.</summary>
    public static Node Caption(float width, float height = 44, float size = 30) =>
        Kit.Text(Styles.Outlined(size) with { LineHeight = 1.12f }, "", width, height);

    public static Node Shadow(float width) => Picture("shadow").Sized(width, width / 4);

    /// <summary>Floats a node up and down for as long as it shows.</summary>
    public static Node Bobs(this Node node, float height, float seconds) => node.Having(
        TweenAnimation.Move(node.AnchoredPosition, node.AnchoredPosition + new Vector2(0, height), seconds)
            .Auto(Ease.InOutSine, TweenLoop.Yoyo));

    /// <summary>Fades a node in and out for as long as it shows.</summary>
    public static Node Glimmers(this Node node, float from, float seconds) =>
        node.Having(TweenAnimation.Fade(from, 1, seconds).Auto(Ease.InOutSine, TweenLoop.Yoyo));
}
