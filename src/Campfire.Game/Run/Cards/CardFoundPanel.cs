/*
 * Tells the player of a card gained, with its picture and a message. CardNoticePanel stores
 * cacheCard and then calls ShowNotice.
 */
namespace Campfire.Game;

public sealed class CardFoundPanel : CardNoticePanel
{
    private Node trans_card = null!;
    private Label txt_des = null!;

    protected override void ShowNotice()
    {
        ShowCard(trans_card, cacheCard.ToCard);
        txt_des.Text = cacheCard.Msg;
    }

    public override void OnClose()
    {
        // Empties the holder before the base call, which asks for the next notice.
        UIManager.Instance.CloseAllUI(trans_card);
        base.OnClose();
    }

    protected override Node Build() => Notice(
        "意外收获",
        "NoticeFound",
        Kit.Body().As(out txt_des),
        "收下",
        Kit.Group(CardHolder().As(out trans_card)).Having(TweenAnimation.Grow(0.4f, 1, 0.3f).Auto(Ease.OutBack)),
        CardFace.Picture("Twinkle").At(-190, 140).Pulses(1.6f),
        CardFace.Picture("Twinkle").At(196, -110).Pulses(1.4f));
}
