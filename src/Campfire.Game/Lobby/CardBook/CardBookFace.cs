namespace Campfire.Game;

/// <summary>What both kinds of card book entry show: the picture and the name, or a silhouette until the first meeting.</summary>
public abstract class CardBookFace : UIBase
{
    protected const float FootnoteY = -119;

    public static readonly Vector2 Size = new(224, 304);

    private Image img_card = null!;
    private Label txt_name = null!;

    protected void ShowCard(int cardId, string name, bool isMet)
    {
        img_card.SetCardImage(cardId);
        img_card.Color = ColorUtils.ToColor(isMet ? "#FFFFFF" : "#000000", 1);
        txt_name.Text = isMet ? name : "？？？";
    }

    protected Node Face(Node frame, params IEnumerable<Node> marks) => Kit.Group(
        frame.Sized(Size.X, Size.Y),
        Kit.Group(Kit.Picture().As(out img_card)).At(0, 46),
        Kit.Text(Styles.Outlined(33), "", Size.X - 16, 48).At(0, -72).As(out txt_name)).Sized(Size.X, Size.Y).With(marks);

    /// <summary>The small line under the name.</summary>
    protected static Node Footnote(string text = "") => Kit.Text(Styles.Ink(Styles.Least), text, height: 40).At(0, FootnoteY);
}
