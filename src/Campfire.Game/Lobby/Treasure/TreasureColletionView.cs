/*
 * Shows one treasure and reports taps on it. The tile does not ring itself: it sends its entry to
 * the panel, which answers all tiles with the id of the chosen one.
 */
namespace Campfire.Game;

/// <summary>One treasure on a shelf. Arguments: its entry of the collection.</summary>
public sealed class TreasureColletionView : UIBase
{
    private const float FaceScale = 1.2f;

    /// <summary>
    /// The card's size after scaling, so that the shelf's grid reserves the room the enlarged card
    /// takes.
    /// </summary>
    public static readonly Vector2 Size = new Vector2(CardFace.Width, CardFace.Height) * FaceScale;

    private Node obj_isChosen = null!, trans_treasureView = null!;
    private Button btn_choose = null!;
    private CardData _dt = null!;

    public override void OnOpen(object?[] args)
    {
        _dt = (CardData)args[0]!;
        obj_isChosen.SetActive(false);
        // Moved to the front of the sibling order, ahead of anything else under the node.
        UIManager.Instance.OpenUI<TreasureInCardView>(trans_treasureView, _dt, true, true)?.Node.SetSiblingIndex(0);
    }

    public override void OnClose() => UIManager.Instance.CloseAllUI(trans_treasureView);

    public CardData GetData() => _dt;

    protected override Node Build() => Kit.Group(
        Kit.Layer(
            Kit.Shape(new Box(Palette.Sunlight, Radius: 36) { Outline = Color.White, OutlineWidth = 4 }).Stretch(-12).As(out obj_isChosen),
            Kit.Group().Scaled(FaceScale).As(out trans_treasureView)).Tappable().As(out btn_choose)).Sized(Size.X, Size.Y);

    [BindButton(nameof(btn_choose))]
    private void OnChosen() => EventManager.SendEvent(EventConstant.TreasureCollection_OnChoose, _dt);

    /// <summary>
    /// Each tile compares the id with its own, so marking one treasure also clears the ring on the
    /// one before.
    /// </summary>
    [BindEvent(EventConstant.TreasureCollection_Mark)]
    private void SetMark(EventArg arg) => obj_isChosen.SetActive(arg.GetValue<ulong>(0) == _dt.Id);
}
