namespace Campfire.Game;

/// <summary>The measures and pieces that all card faces share.</summary>
public static class CardFace
{
    public const float Width = 192;
    public const float Height = 250;

    /// <summary>The card's picture within its paper window.</summary>
    public const float PictureScale = 0.9f;

    /// <summary>The room that a card takes in a grid.</summary>
    public static readonly Vector2 Pitch = new(204, 260);

    public static Sprite? Art(string name) => Kit.LoadSprite(PathConstant.GetCardPath(), name);

    public static Node Picture(string name) => Kit.Picture(Art(name));

    /// <summary>The place of the card's picture, in the middle of the paper window.</summary>
    public static Node Window(Node picture) => Kit.Group(picture).At(0, 22).Scaled(PictureScale);

    /// <summary>Has a card's picture painted before its face first shows, as a craft's result does.</summary>
    public static void PaintAhead(CardData card)
    {
        if (UIUtilExtender.CardPicture(card.SettingId) is { } picture)
        {
            Prepaint.Sprite(picture, PictureScale);
        }
    }

    public static Node Name() => Kit.Text(Styles.Outlined(33), "", Width - 10, 52).At(0, -93);

    public static Node Count() => Kit.Text(Styles.Outlined(36)).Pivoted(Anchor.Right).At(82, -43).Hidden();

    /// <summary>A single card shows no count.</summary>
    public static void ShowCount(this Label label, int count)
    {
        label.Text = $"x{count}";
        label.SetActive(count > 1);
    }

    /// <summary>Takes the point that a card is to fly in from, so that its flight plays once.</summary>
    public static Vector2? TakeFlightStart(this CardData card)
    {
        if (CoreCommonUtil.IsNull(card.FlyFromPos))
        {
            return null;
        }

        var start = CoreCommonUtil.ToVector2(card.FlyFromPos);
        card.FlyFromPos = "";
        return start;
    }
}
