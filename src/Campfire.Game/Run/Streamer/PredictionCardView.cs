/*
 * Shows a predicted card's picture with its count beside it and its name below, filled once on
 * opening.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>A card that the craft in view would give. Arguments: the card.</summary>
public sealed class PredictionCardView : UIBase
{
    private Image img_card = null!;
    private Label txt_cardName = null!;
    private Label txt_cardCount = null!;

    public override void OnOpen(object?[] args)
    {
        var card = (CardData)args[0]!;
        img_card.SetCardImage(card.SettingId);
        txt_cardName.Text = Tables.GetCardCombineName(card);
        txt_cardCount.Text = $"x{card.StackingCount}";
    }

    /// <summary>
    /// The outer group is sized 68 by 68, so the row reserves that space whatever the picture's own
    /// size; the group inside scales the drawing to 0.42.
    /// </summary>
    protected override Node Build() => Kit.Column(
        -6,
        Kit.Row(
            2,
            Kit.Group(Kit.Group(Kit.Picture().As(out img_card)).Scaled(0.42f)).Sized(68, 68),
            Kit.Text(Styles.Ink(30)).As(out txt_cardCount)),
        Kit.Text(Styles.Ink(Styles.Least)).As(out txt_cardName));
}
