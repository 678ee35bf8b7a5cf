/*
 * Shows a treasure together with a randomly named viewer who sent it. OnOpen draws the name and
 * fills the text; OnClose announces the same gift in the chat, so the message appears after the
 * player has dismissed the dialog. The treasure is not granted here.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>Names the viewer who sent a treasure, which has been paid already. Arguments: the card.</summary>
public sealed class AirdropTreasurePanel : UIBase
{
    private Node trans_card = null!;
    private Label txt_des = null!;
    private CardViewCell_Player? foundCardView;
    /// <summary>
    /// Kept from OnOpen because the name is random: drawing it again in OnClose would credit a
    /// different viewer.
    /// </summary>
    private string name = "";
    private string treasureName = "";

    public override void OnOpen(object?[] args)
    {
        var card = (CardData)args[0]!;
        foundCardView = UIManager.Instance.OpenUI<CardViewCell_Player>(trans_card, card);
        foundCardView?.ShowCell();
        (name, treasureName) = (Tables.GetRandomBotName(), Tables.GetCardName(card.SettingId));
        txt_des.Text = $"{name}拍案叫绝，一掷千金，为主播怒刷{treasureName}。";
    }

    public override void OnClose()
    {
        // The view is null if it could not be opened, hence the conditional calls.
        foundCardView?.Close();
        foundCardView = null;
        AirdropOffer.Announce(name, treasureName);
    }

    protected override Node Build() => Kit.DismissibleModal(
        Kit.Dialog(
            Kit.Ribbon("观众打赏"),
            Kit.DialogWidth,
            Kit.Picture(PathConstant.AirdropArtPath, "gift").With(
                Kit.Group(Kit.Group().Scaled(CardNoticePanel.CardScale).As(out trans_card))
                    .Having(TweenAnimation.Grow(0.4f, 1, 0.3f).Auto(Ease.OutBack)),
                Kit.Icon("heart", 64).At(-215, 130).Pulses(1.3f),
                Kit.Icon("heart", 48).At(220, 90).Pulses(1.4f)),
            Kit.Body().As(out txt_des),
            Kit.PrimaryButton("谢谢老板", 360).Named("btn_ok").ClosesPanel()));
}
