/*
 * Shows one card of the offer and reports taps on it. The view does not decide whether it is
 * chosen: a tap sends the view itself in OnAirdropChoose, and AirdropPanel answers by calling
 * OnChosen on the old and the new choice.
 */
namespace Campfire.Game;

/// <summary>One card of an airdrop offer. Arguments: the card.</summary>
public sealed partial class AirdropCardView : UIBase
{
    private CardData airDropCard = null!;
    private RofAirdropCardRow airdropSt = null!;

    public override void OnOpen(object?[] args)
    {
        airDropCard = (CardData)args[0]!;
        airdropSt = AirdropOffer.RowOf(airDropCard);
        txt_cardDes.Text = airdropSt.des;
        // The background's name is built from the row's quality, so "Rare" gives "Rare_AirdropBg".
        img_quality.Sprite = CardFace.Art(airdropSt.quality + "_AirdropBg");
        _qualityName.Text = NameOf(GetCard().Quality);
        _limitMark.SetActive(!AirdropOffer.CanTake(airDropCard));
        img_isChosen.Alpha = 0;
        // Starts the card unchosen and unlifted at once, without playing the way back.
        _kitAnim.Rewind();
        UIManager.Instance.OpenUI<AuraCardView>(trans_auraCard, airDropCard, false)?.Node.LocalPosition = Vector2.Zero;
    }

    public override void OnClose()
    {
        UIManager.Instance.CloseAllUI(trans_auraCard);
        // A card description opened from here would otherwise stay after the card is gone.
        UIManager.Instance.CloseUI<DescriptionTipPanel_Card>();
    }

    public (CardData Card, CardQuality Quality) GetCard() => (airDropCard, airdropSt.quality.ToEnum<CardQuality>());

    public void OnChosen(bool isChosen)
    {
        img_isChosen.Alpha = isChosen ? 1 : 0;
        if (isChosen)
        {
            _kitAnim.PlayForwards();
        }
        else
        {
            _kitAnim.PlayBackwards();
        }
    }

    /// <summary>
    /// Qualities other than Unique and Rare share the last name.
    /// </summary>
    private static string NameOf(CardQuality quality) => quality switch
    {
        CardQuality.Unique => "传说",
        CardQuality.Rare => "稀有",
        _ => "普通",
    };

    [BindButton(nameof(btn_click))]
    private void OnClick() => EventManager.SendEvent(EventConstant.OnAirdropChoose, this);
}
