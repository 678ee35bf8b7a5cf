using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>A card of the player's, which glows when it would make a recipe with what is on the bench.</summary>
public sealed class CardViewCell_Player : CardViewCell
{
    private Node obj_ableToCraft = null!;

    public override void ShowCell()
    {
        base.ShowCell();
        obj_ableToCraft.SetActive(_cellData is not null && Repository.IsAbleToCraft(_cellData));
    }

    public override void OnClose()
    {
        base.OnClose();
        obj_ableToCraft.SetActive(false);
    }

    protected override Node Build() => Face(
        Kit.Group(
            CardFace.Picture("Craftable"),
            CardFace.Picture("Twinkle").At(-72, 52).Pulses(1.35f),
            CardFace.Picture("Twinkle").At(74, -4).Pulses(0.6f)).Hidden().As(out obj_ableToCraft));
}
