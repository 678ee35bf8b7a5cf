/*
 * Lays out a board once: the stage picture, title and day range on the left, prize and head count
 * on the right, a notice for an empty board, and one ranker slot for each stump. Build fills the
 * fields that OnOpen and the Describe methods write to each time a board is shown. The slots are
 * kept in the order of Stumps, and Seat fills them by that order, so the first entry stands on the
 * middle stump.
 */
namespace Campfire.Game;

public sealed partial class RankerBlankView_Skeletons
{
    /// <summary>
    /// RankerView takes the size of its list entry from this, and RankerPanel works out the place
    /// of its flag from half the height, so a change here moves both.
    /// </summary>
    public static readonly Vector2 Size = new(1000, 700);

    private const string AutumnStage = "stage_autumn";
    private const string WinterStage = "stage_winter";
    private const string ChampionStage = "stage_champion";

    /// <summary>The tops of the stumps in the stage's picture, the middle one first.</summary>
    private static readonly Vector2[] Stumps = [new(0, -196), new(-178, -214), new(178, -214), new(-352, -230), new(352, -230)];

    private readonly List<RankerSkeletonView> _rankerSkeletons = [];
    private Label txt_titleAlias = null!, txt_requireDay = null!, txt_reward = null!, txt_totalNum = null!;
    private Node obj_mtxGold_isBot = null!, obj_mtxGold_isNotBot = null!, obj_vacant = null!;
    private Image img_stage = null!;

    protected override Node Build() => Kit.Picture().Sized(Size.X, Size.Y).As(out img_stage).With(
        Kit.Text(Styles.Outlined(54).Aligned(Anchor.Left), "", 480, 72).Dock(Anchor.TopLeft, 84, -38).As(out txt_titleAlias),
        Kit.Text(Styles.Light(36).Aligned(Anchor.Left), "", 480, 52).Dock(Anchor.TopLeft, 88, -110).As(out txt_requireDay),
        Kit.Row(
            10,
            LobbyArt.Picture("coin_practice").Sized(68, 68).As(out obj_mtxGold_isBot),
            Kit.Icon("coin", 68).As(out obj_mtxGold_isNotBot),
            Kit.Text(Styles.Outlined(54, Palette.Sunlight), height: 72).As(out txt_reward)).Dock(Anchor.TopRight, -84, -38),
        Kit.Row(8, LobbyArt.Picture("people"), Kit.Text(Styles.Light(36), height: 52).As(out txt_totalNum))
            .Dock(Anchor.TopRight, -88, -110),
        Kit.Column(
            4,
            Kit.Icon("trophy", 132),
            Kit.Text(Styles.Outlined(44), "虚位以待")).At(0, -50).As(out obj_vacant),
        Kit.Group(Stumps.Select(Slot)));

    /// <summary>
    /// The order of the calls fixes the seats: the third stump, (178, -214), becomes
    /// _rankerSkeletons[2] and holds the third entry. Running it again for the same stump would add
    /// a surplus slot.
    /// </summary>
    private Node Slot(Vector2 stump)
    {
        var node = Embed(out RankerSkeletonView slot).At(stump.X, stump.Y);
        _rankerSkeletons.Add(slot);
        return node;
    }
}
