namespace Campfire.Game;

/// <summary>A ranker's round avatar in a ring. It shows a silhouette until a picture has arrived.</summary>
public sealed class RankAvatar : TemplatedComponent
{
    private const float Diameter = 92;
    private const float Ring = 8;

    private Image img_avatar = null!;
    private Node obj_empty = null!;
    private string? _awaitedUrl;

    public Sprite? Sprite => img_avatar.Sprite;

    public void Show(Sprite? sprite)
    {
        _awaitedUrl = null;
        img_avatar.Sprite = sprite;
        img_avatar.SetActive(sprite is not null);
        obj_empty.SetActive(sprite is null);
    }

    /// <summary>Clears the last picture at once, and drops this one if another is asked for before it arrives.</summary>
    public void Download(string url)
    {
        Show(null);
        _awaitedUrl = url;
        ResourceManager.Instance.LoadSpriteAsync(url, sprite =>
        {
            if (_awaitedUrl == url)
            {
                Show(sprite);
            }
        });
    }

    protected override Node Build() => Kit.Shape(Frames.Pill(Palette.Paper), Diameter, Diameter).With(
        Kit.Shape(new Box(Palette.Walnut, Diameter)).Stretch(Ring).With(LobbyArt.Picture("people")).As(out obj_empty),
        new Node().Stretch(Ring).Having(new Image { CornerRadius = Diameter }).As(out img_avatar));
}
