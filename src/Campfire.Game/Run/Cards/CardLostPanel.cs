/*
 * Tells the player of a card lost, and lets a copy of it fade out as the notice closes. For an
 * aura, ShowNotice closes the panel at once, leaving only the fading.
 */
namespace Campfire.Game;

public sealed class CardLostPanel : CardNoticePanel
{
    private const float FadeSeconds = 0.8f;

    private Node trans_card = null!;
    private Label txt_des = null!;

    protected override void ShowNotice()
    {
        txt_des.Text = cacheCard.Msg;
        ShowCard(trans_card, cacheCard.FromCard);

        // An aura that runs out only burns away.
        if (cacheCard.FromCard.CardIsType(CardType.Aura))
        {
            // Close leads to OnClose, which reads the holder's position, so the layout must be
            // settled first.
            Node.UpdateLayout();
            Close();
        }
    }

    public override void OnClose()
    {
        UIManager.Instance.CloseAllUI(trans_card);
        UIManager.Instance.OpenUI<CardView_Fading>(UIParentType.TipPanel, cacheCard.FromCard.Clone(), trans_card.Position, FadeSeconds);
        base.OnClose();
    }

    protected override Node Build() => Notice("失去卡牌", "NoticeLost", Kit.Body().As(out txt_des), "知道了", CardHolder().As(out trans_card));
}
