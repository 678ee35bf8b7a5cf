/*
 * Shows a creature or find of the day from its slot record. Opening and refreshing go through the
 * base class, which closes the view when the id is 0, so the code here checks IsOpen before it
 * draws. AreaRules.TapTodayCard handles a tap and reports whether to redraw. Animals also move
 * gently up and down.
 */
using static Campfire.Game.BoardKit;
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>A creature or a find of the day.</summary>
public sealed class TodayCardView : AreaCardBase
{
    /// <summary>The calmness at which one more failed attempt loses the card.</summary>
    private const int LastTry = 1;

    private Node trans_isPickable = null!;
    private Node trans_picture = null!;
    private Node obj_warned = null!;
    private Image img_card = null!;
    private Label txt_cardName = null!;
    private Label txt_stackingCount = null!;
    private TweenAnimation _breathing = null!;

    public override void OnOpen(object?[] args)
    {
        base.OnOpen(args);
        // IsOpen is read after the base opening, whose first refresh may have closed the view; the
        // marker is then left off. Later refreshes do not decide the marker again.
        ShowPickable(trans_isPickable, IsOpen && AreaRules.IsPickable(areaCard));
    }

    public override void OnClose()
    {
        base.OnClose();
        ShowPickable(trans_isPickable, false);
    }

    public override void RefreshAreaCard()
    {
        base.RefreshAreaCard();
        if (!IsOpen)
        {
            return;
        }

        img_card.SetCardImage_Area(areaCard.SettingId);
        txt_cardName.Text = SaveDataUtil.RemoveSuffix(CardName);
        txt_stackingCount.ShowCount(areaCard.StackingCount);
        obj_warned.SetActive(areaCard.Calmness == LastTry);
        // Large cards keep their full size, and the other sizes are shrunk to 0.82.
        trans_picture.Scale = new Vector2(CardRow(areaCard.SettingId).size.ToEnum<CardRecordSize>() == CardRecordSize.Large ? 1 : 0.82f);
        // Goes back to the start of the move before the card's type is checked, and only an animal
        // is set going again.
        _breathing.Rewind();
        if (areaCard.CardIsType(CardType.Animal))
        {
            // Each has its own pace, so that neighbours do not move as one.
            _breathing.Duration = 0.8f + (areaCard.Id % 5 * 0.12f);
            // An id of 7 leaves a remainder of 2 and so a duration of 1.04 seconds; positive ids
            // range from 0.8 to 1.28.
            _breathing.Play();
        }
    }

    public override void OnAreaCardClick(bool byPlayer)
    {
        if (AreaRules.TapTodayCard(areaCard, Node.Position, byPlayer))
        {
            RefreshAreaCard();
        }
    }

    protected override Node Build()
    {
        // The picture moves 7 units up and back. The duration of 1 is replaced in RefreshAreaCard
        // before the move is played.
        _breathing = TweenAnimation.Move(new Vector2(0, 66), new Vector2(0, 73), 1);
        (_breathing.Ease, _breathing.Loop) = (Ease.InOutSine, TweenLoop.Yoyo);
        return TapArea(128, 160).With(
            Shadow(116).At(0, -36),
            Kit.Group(Kit.Group(Kit.Picture().As(out img_card)).Having(_breathing)).At(0, -40).As(out trans_picture),
            Caption(160).At(0, -60).As(out txt_cardName),
            CardFace.Count().At(64, -6).As(out txt_stackingCount),
            Kit.Group().At(44, 66).As(out trans_isPickable),
            Picture("warning").At(46, 62).Bobs(6, 0.25f).As(out obj_warned));
    }
}
