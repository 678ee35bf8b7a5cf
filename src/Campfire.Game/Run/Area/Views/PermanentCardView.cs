namespace Campfire.Game;

/// <summary>A part of the landscape that can be worked: the woods, the rocks, the sands or the pond.</summary>
public sealed class PermanentCardView : AreaCardBase
{
    private Image img_card = null!;
    private Label txt_name = null!;

    public override void RefreshAreaCard()
    {
        if (areaCard.Id != 0)
        {
            img_card.SetCardImage_Area(areaCard.SettingId);
            txt_name.Text = CardName;
            Node.Size = img_card.Node.Size;
        }
    }

    public override void OnAreaCardClick(bool byPlayer) => AreaRules.TapMaterial(areaCard, Node.Position);

    protected override Node Build() => TapArea(200, 200).With(
        Kit.Picture().As(out img_card),
        BoardKit.Caption(160).At(Anchor.Bottom, 0, 14).As(out txt_name));
}
