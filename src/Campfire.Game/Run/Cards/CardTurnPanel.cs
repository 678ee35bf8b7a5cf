/*
 * Tells the player that one card has turned into another, with the old card on the left, the new
 * one on the right, a message and a mark for the cause. Build lays the pieces out and keeps
 * references to those that ShowNotice fills from cacheCard. ShowReasons switches the marks for
 * both ShowNotice and PaintAhead, which differ just in the test they pass in.
 */
namespace Campfire.Game;

public sealed class CardTurnPanel : CardNoticePanel
{
    private Node trans_fromCard = null!;
    private Node trans_toCard = null!;
    private Label txt_turnReason = null!;
    private Node obj_byWinter = null!;
    private Node obj_byDuration = null!;
    private Node obj_byGrown = null!;

    /// <summary>
    /// Has the notice painted ahead, such as while a night falls. Which turns the night brings is not known yet, so each
    /// mark of a reason is painted.
    /// </summary>
    public static void PaintAhead() =>
        UIManager.Instance.PaintAhead<CardTurnPanel>(UIParentType.TipPanel, static panel => panel.ShowReasons(static _ => true));

    protected override void ShowNotice()
    {
        txt_turnReason.Text = cacheCard.Msg;
        ShowCard(trans_fromCard, cacheCard.FromCard);
        ShowCard(trans_toCard, cacheCard.ToCard);
        var reason = cacheCard.Reason.ToEnum<CardTurnType>();
        // Tested by equality, not as flags: a value that combines two reasons would light no mark.
        ShowReasons(shown => shown == reason);
    }

    public override void OnClose()
    {
        // Closes whatever is open under the two holders before the base class does its own
        // closing.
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

    private void ShowReasons(Func<CardTurnType, bool> isShown)
    {
        obj_byDuration.SetActive(isShown(CardTurnType.Rotten));
        obj_byWinter.SetActive(isShown(CardTurnType.Frozen));
        obj_byGrown.SetActive(isShown(CardTurnType.Grown));
    }

    /// <summary>
    /// The three marks share this one spot, so they would overlap if a real notice lit more than
    /// one.
    /// </summary>
    private static Node Reason(string icon) => CardFace.Picture(icon).At(0, 56);
}
