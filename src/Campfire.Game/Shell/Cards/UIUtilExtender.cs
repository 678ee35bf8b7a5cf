namespace Campfire.Game;

/// <summary>The one way in which screens draw a card's picture.</summary>
public static class UIUtilExtender
{
    public const string CardAtlas = "WildCards";

    private const string FallbackPicture = "？";
    private const string SprungSuffix = "_triggered";

    public static void SetCardImage(this Image image, int cardStId, string? atlasName = CardAtlas)
    {
        var name = PictureName(RofManagerConfig.Instance.RofCardTable[cardStId]);
        var sprite = Load(PathConstant.GetCardPath(), atlasName, name);
        if (sprite is null)
        {
            UIManager.Instance.LogError($"卡牌图片{name}未能在图集{atlasName}中找到！");
        }

        Show(image, sprite ?? Kit.LoadSprite(PathConstant.GetCardPath(), FallbackPicture));
    }

    /// <summary>The card's picture as <see cref="SetCardImage"/> shows it, or null when it has none.</summary>
    public static Sprite? CardPicture(int cardStId) =>
        Load(PathConstant.GetCardPath(), CardAtlas, PictureName(RofManagerConfig.Instance.RofCardTable[cardStId]));

    /// <summary>Shows the card's board picture, sprung for a trap that holds a catch, or else its ordinary picture.</summary>
    public static void SetCardImage_Area(this Image image, int cardStId, string? atlasName = null, bool isEmptySlot = true)
    {
        var row = RofManagerConfig.Instance.RofCardTable[cardStId];
        var name = PictureName(row);
        if (!isEmptySlot && row.type.ToEnum<CardType>() == CardType.TrapSet && !SaveDataUtil.IsTrappable(name))
        {
            name += SprungSuffix;
        }

        if (Load(PathConstant.GetCardInAreaPath(), atlasName, name) is { } sprite)
        {
            Show(image, sprite);
        }
        else
        {
            image.SetCardImage(cardStId, CoreCommonUtil.IsNull(atlasName) ? CardAtlas : atlasName);
        }
    }

    /// <summary>Marks an area card that lies on the bench.</summary>
    public static void OnAreaCardFocusOrDeFocus(Node trans, CardData card, IEnumerable<CardData> matCards)
    {
        if (card.Id != 0 && matCards.Any(material => material.Id == card.Id))
        {
            UIManager.Instance.FocusView(trans);
        }
    }

    /// <summary>Points within a circle. The distance is uniform, so they gather toward the centre.</summary>
    public static Vector3[] GetRandomPositions(Vector3 center, float radius, int count) =>
    [
        .. Enumerable.Range(0, count).Select(_ =>
        {
            var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
            return center + (new Vector3(cos, sin, 0) * Rng.Range(0, radius));
        }),
    ];

    private static string PictureName(RofCardRow row)
    {
        var name = SaveDataUtil.RemoveSuffix(row.name);
        return SaveDataModel.PublicProxy.AnimalNameReFinder.GetValueOrDefault(name, name);
    }

    private static Sprite? Load(string folder, string? atlasName, string name) => CoreCommonUtil.IsNull(atlasName)
        ? Kit.LoadSprite(folder, name)
        : ResourceManager.Instance.LoadSpriteFromAtlas(folder, atlasName!, name, ".png");

    private static void Show(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
        image.Node.LocalPosition = Vector2.Zero;
    }
}
