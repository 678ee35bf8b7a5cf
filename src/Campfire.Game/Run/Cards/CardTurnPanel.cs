namespace Campfire.Game;

public sealed class CardTurnPanel : CardNoticePanel
{
    private Node trans_fromCard = null!;
    private Node trans_toCard = null!;
    private Label txt_turnReason = null!;
    private Node obj_byWinter = null!;
    private Node obj_byDuration = null!;
    private Node obj_byGrown = null!;

    protected override void ShowNotice()
    {
        txt_turnReason.Text = cacheCard.Msg;
        ShowCard(trans_fromCard, cacheCard.FromCard);
        ShowCard(trans_toCard, cacheCard.ToCard);
        var reason = cacheCard.Reason.ToEnum<CardTurnType>();
        obj_byDuration.SetActive(reason == CardTurnType.Rotten);
        obj_byWinter.SetActive(reason == CardTurnType.Frozen);
        obj_byGrown.SetActive(reason == CardTurnType.Grown);
    }

    public override void OnClose()
    {
        UIManager.Instance.CloseAllUI(trans_fromCard);
        UIManager.Instance.CloseAllUI(trans_toCard);
        base.OnClose();
    }

    protected override Node Build() => Notice(
        "卡牌变化",
        "NoticeTurned",
        Kit.Body().As(out txt_turnReason),
        "知道了",
        CardHolder().At(-222, 0).As(out trans_fromCard),
        CardHolder().At(222, 0).As(out trans_toCard),
        Reason("TurnRotten").As(out obj_byDuration),
        Reason("TurnFrozen").As(out obj_byWinter),
        Reason("TurnGrown").As(out obj_byGrown),
        CardFace.Picture("TurnArrow")
            .Having(TweenAnimation.Move(new Vector2(-8, -56), new Vector2(8, -56), 0.5f).Auto(Ease.InOutSine, TweenLoop.Yoyo)));

    private static Node Reason(string icon) => CardFace.Picture(icon).At(0, 56);
}
