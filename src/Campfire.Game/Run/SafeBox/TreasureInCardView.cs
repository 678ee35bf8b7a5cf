/*
 * Fills a card face with a treasure's picture, name, worth, quality background and stack count.
 * Build creates the parts and hands them to the fields, and OnOpen then fills them from the card
 * and its table row. The card is kept so that SetCountText can redraw the count later, which needs
 * OnOpen to have run first.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The face of a treasure. It opens with the card, whether to hide the glass over it, and whether to show its name.</summary>
public sealed class TreasureInCardView : UIBase
{
    private const string PlainestQuality = "Green";

    private Image img_ = null!;
    private Image img_bg = null!;
    private Image img_block = null!;
    private Label txt_stackingCount = null!;
    private Label txt_value = null!;
    private Label txt_name = null!;
    private CardData _treasureDt = null!;
    private RofTreasureRow? _treasureSt;

    public override void OnOpen(object?[] args)
    {
        _treasureDt = (CardData)args[0]!;
        var name = CardRow(_treasureDt.SettingId).name;
        // The row is found by name, not by setting id. A treasure without a row still opens, with
        // a worth of 0 and the plainest background.
        _treasureSt = Tables.TreasureFinder.GetValueOrDefault(name);
        txt_name.Text = name;
        SetCountText(0);
        img_block.ToAlpha((bool)args[1]! ? 0 : 1);
        txt_value.Text = CoreCommonUtil.ToBigNum(_treasureSt?.value ?? 0);
        img_bg.Sprite = CardFace.Art(_treasureSt?.quality ?? PlainestQuality);
        img_.SetCardImage(_treasureDt.SettingId);
        txt_name.SetActive((bool)args[2]!);
        Node.LocalPosition = Vector2.Zero;
    }

    /// <summary>
    /// The card itself is not changed: a stack of 3 with a fix of -1 reaches the label as 2.
    /// </summary>
    public void SetCountText(int fix) => txt_stackingCount.ShowCount(_treasureDt.StackingCount + fix);

    protected override Node Build() => Kit.Group(
        Kit.Picture().Sized(CardFace.Width, CardFace.Height).As(out img_bg),
        CardFace.Window(Kit.Picture().As(out img_)).At(0, 14).Scaled(0.86f),
        CardFace.Picture("TreasureGlass").As(out img_block),
        CardFace.Count().As(out txt_stackingCount),
        CardFace.Name().As(out txt_name),
        Kit.Row(2, CardFace.Picture("Worth"), Kit.Text(Styles.Plain(Styles.Least, Palette.Sunlight), height: 40).As(out txt_value))
            .Padded(new Insets(Left: 8, Right: 14)).Framed(Frames.Pill(Palette.Bark)).At(0, 109)).Sized(CardFace.Width, CardFace.Height);
}
