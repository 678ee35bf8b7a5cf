using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>
/// One piece of equipment on the preparation screen. Arguments: its card, its zone, and whether its description stands
/// over it rather than hanging under it.
/// </summary>
public sealed class PrepareCardView : UIBase
{
    private const float Width = CardFace.Width;
    private const float Height = CardFace.Height;

    // The description hangs under the pivot; from here it clears the card's name. One that stands over the card stands
    // on this point above the pivot, from which it clears the check mark that pokes out of the card's top.
    private static readonly Vector2 LowPivot = new(0.5f, 0.22f);
    private static readonly Vector2 HighPoint = new(0, ((1 - LowPivot.Y) * Height) - 36);

    private Node obj_isChosen = null!, obj_isNotChosen = null!, obj_pivate = null!;
    private Button btn_click = null!;
    private Image img_card = null!;
    private Label txt_name = null!, txt_count = null!;
    private int zoomIndex;
    private CardData _cellCard = null!;
    private bool isPivate;
    private bool _isChosen;
    private bool _tipAbove;

    private string CardName => CardRow(_cellCard.SettingId).name;

    public override void OnOpen(object?[] args)
    {
        (_cellCard, zoomIndex, _tipAbove, _isChosen) = ((CardData)args[0]!, (int)args[1]!, (bool)args[2]!, false);
        isPivate = zoomIndex == PreparePanel.FixedZone;
        txt_name.Text = CardName;
        txt_count.ShowCount(_cellCard.StackingCount);
        img_card.SetCardImage(_cellCard.SettingId);
        obj_pivate.SetActive(isPivate);
        obj_isChosen.SetActive(false);
        obj_isNotChosen.SetActive(!isPivate);
    }

    /// <summary>A fixed card ignores it.</summary>
    public void Chosen(bool isChosen)
    {
        _isChosen = isChosen && !isPivate;
        obj_isChosen.SetActive(_isChosen);
    }

    public bool IsChosen() => _isChosen;

    public CardData GetCard() => _cellCard;

    protected override Node Build() => Kit.Group(
        Kit.Group(
            Face(Palette.Water, Palette.Paper).With(Badge(Palette.Walnut, Kit.Icon("lock", 36), 52)).As(out obj_pivate),
            Face(Palette.Pebble, Palette.Sand).With(Badge(Palette.Paper, Kit.Group(), 52)).As(out obj_isNotChosen),
            Kit.Group(
                Kit.Shape(new Box(Palette.Sunlight, Radius: 32), Width + 22, Height + 22),
                Face(Palette.Ember, Palette.Paper).With(Badge(Palette.Paper, Kit.Icon("check", 68).At(4, 6), 60)))
                .PopsUp().As(out obj_isChosen),
            CardFace.Window(Kit.Picture().As(out img_card)),
            CardFace.Count().As(out txt_count),
            CardFace.Name().As(out txt_name))
            .Sized(Width, Height).Tappable().As(out btn_click)).Sized(Width, Height).Pivoted(LowPivot);

    private static Node Face(Color frame, Color window) => Kit.Shape(Frames.Outlined(frame, radius: 22), Width, Height)
        .With(Kit.Shape(new Box(window, Radius: 14), Width - 26, 174).At(0, 25));

    private static Node Badge(Color color, Node mark, float size) =>
        Kit.Shape(Frames.Pill(color), size, size).At(Anchor.TopRight, -18, -16).With(mark);

    [BindButton(nameof(btn_click))]
    private void OnClick()
    {
        EventManager.SendEvent(EventConstant.Description_Close);
        var text = Tables.GetPrepareCardDesByCardId(CardName);
        UIManager.Instance.OpenCardDescriptionTip(text, Node.Position + (_tipAbove ? HighPoint : Vector2.Zero), above: _tipAbove);
        if (!isPivate)
        {
            EventManager.SendEvent(EventConstant.PreparePanel_OnCardClicked, this, zoomIndex);
        }
    }
}
