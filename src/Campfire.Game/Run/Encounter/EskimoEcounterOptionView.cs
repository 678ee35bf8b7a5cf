/*
 * Shows one card that the visitor would accept, with its description and whether the player holds
 * it. OnOpen fills the view and keeps the card's id and the option's index. A tap only sends the
 * view itself as an event; EskimoEncounterPanel answers by moving the chosen mark with SetChosen,
 * and later reads the id and index for the trade.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>One option of the visitor's task. Arguments: the required card's name, the description and the option's index.</summary>
public sealed class EskimoEcounterOptionView : UIBase
{
    private const float Width = 800;
    private const float Height = 164;
    private const float MissingAlpha = 0.5f;

    private Image img_requiredItem = null!;
    private Label txt_des = null!, txt_title = null!;
    private Node obj_isChosen = null!, obj_minusOne = null!, obj_dontHave = null!;
    private Button btn_ = null!;
    private int index;
    private int cardStId;

    public override void OnOpen(object?[] args)
    {
        var cardName = (string)args[0]!;
        (cardStId, index) = (Tables.FindCard(cardName, "EskimoEncounter"), (int)args[2]!);
        txt_des.Text = (string)args[1]!;
        txt_title.Text = "拿出" + cardName;
        img_requiredItem.SetCardImage(cardStId);
        SetChosen(false);

        // This sets only the look: a missing card can still be chosen, and TryGive checks again at
        // the trade.
        var isHeld = EskimoTrade.CanGive(cardStId);
        obj_minusOne.SetActive(isHeld);
        obj_dontHave.SetActive(!isHeld);
        img_requiredItem.Alpha = isHeld ? 1 : MissingAlpha;
    }

    /// <summary>
    /// Meaningful only after OnOpen has set both values.
    /// </summary>
    public (int CardStId, int Index) GetOptionRequiredCardStIdAndIndex() => (cardStId, index);

    public void SetChosen(bool isChosen) => obj_isChosen.SetActive(isChosen);

    /// <summary>
    /// The two tags share one spot on the right, and OnOpen shows exactly one of them.
    /// </summary>
    protected override Node Build() => Kit.Group(
        Kit.Shape(Frames.Well with { Radius = 28, Lip = 8 }).Stretch().Tappable().As(out btn_).With(
            Kit.Shape(Frames.Outlined(Palette.Sunlight, radius: 28) with { Lip = 8 }).Stretch().As(out obj_isChosen),
            Kit.Shape(new Box(Palette.Paper, Radius: 22), 132, 128).At(Anchor.Left, 86, 3)
                .With(Kit.Group(Kit.Picture().As(out img_requiredItem)).Scaled(0.74f)),
            Kit.Text(Styles.Ink(42).Aligned(Anchor.Left), "", 400, 60).Dock(Anchor.Left, 176, 32).As(out txt_title),
            Kit.Text(Styles.Plain(34, Palette.Bark).Aligned(Anchor.Left), "", 400, 50).Dock(Anchor.Left, 176, -26).As(out txt_des),
            Kit.Tag(Palette.Pine, "消耗1个", Styles.Light(32)).At(Anchor.Right, -112, 3).As(out obj_minusOne),
            Kit.Tag(Palette.Alarm, "未拥有", Styles.Light(32)).At(Anchor.Right, -112, 3).As(out obj_dontHave)))
        .Sized(Width, Height);

    /// <summary>
    /// The view does not mark itself, because the panel must first unmark the one chosen before.
    /// </summary>
    [BindButton(nameof(btn_))]
    private void OnClick() => EventManager.SendEvent(EventConstant.EskimoEncounterOnOptionClick, this);
}
