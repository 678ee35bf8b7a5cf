/*
 * Lays out the tutorial's screen: a top bar with the avatar and two condition bars, and three
 * empty nodes at CraftPanel's positions. Steps read those nodes to place their highlights, so they
 * must follow CraftPanel's layout.
 */
namespace Campfire.Game;

public sealed partial class MainPanel_NewGuide
{
    private SurvivalValView_NewGuide _survival_Calorie = null!, _survival_Energy = null!;
    private Node trans_clearBtnPos = null!, trans_craftBtnPos = null!, trans_playerPackagePos = null!;

    public override bool IsUnrepeatable => true;

    protected override Node Build() => Screen(TopBar(Avatar(), Embed(out _survival_Energy), Embed(out _survival_Calorie))).With(
        Target(CraftPanel.ClearButtonPos).As(out trans_clearBtnPos),
        Target(CraftPanel.CraftButtonPos).As(out trans_craftBtnPos),
        Target(CraftPanel.FirstKnapsackCellPos).As(out trans_playerPackagePos));

    private static Node Target(Vector2 position) => Kit.Group().At(Anchor.BottomLeft, position.X, position.Y);
}
