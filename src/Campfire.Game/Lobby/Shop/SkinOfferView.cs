/*
 * Runs the sale of one item for the tiles derived from it. A derived tile places Till in its
 * layout, stores its item and calls Offer with the price. A tap on the price leads through
 * AskPurchase to the purchase hint, which is given Purchase as its action. Purchase charges, calls
 * Deliver and then sends an event that makes the open tiles recolour their prices.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>A shop tile that sells one thing, once.</summary>
public abstract class SkinOfferView : UIBase
{
    private static readonly Color TooDear = Color.Rgb(0xFF0000);

    protected Button btn_purchase = null!;

    private Label txt_price = null!;
    private Node obj_purchased = null!;
    private long price;

    protected abstract bool IsOwned { get; }

    protected abstract string ItemName { get; }

    protected abstract Sprite? Preview { get; }

    /// <summary>Records the thing as owned; it has been paid for.</summary>
    protected abstract void Deliver();

    /// <summary>
    /// Call it after the item is stored and Build has run: it reads IsOwned and writes to the nodes
    /// made by Till.
    /// </summary>
    protected void Offer(long coins)
    {
        price = coins;
        txt_price.Text = CoreCommonUtil.ToBigNum(price);
        ShowOwned();
        ColorPrice();
    }

    /// <summary>The price button, and the stamp that takes its place.</summary>
    protected Node Till(float width, float height, float textSize) => Kit.Group(
        Kit.Shape(Frames.Raised(Palette.Ember) with { Radius = 22, Lip = 7, Gloss = 6 }, width, height).Tappable().As(out btn_purchase).With(
            Kit.Row(2, Kit.Icon("coin", textSize * 1.1f), Kit.Text(Styles.Outlined(textSize)).As(out txt_price)).At(0, 3)),
        SkinKit.DoneStamp("已拥有", textSize).As(out obj_purchased));

    /// <summary>
    /// Another tile's purchase lowers the same balance, so a price here can turn red without this
    /// tile being touched.
    /// </summary>
    [BindEvent(EventConstant.RoleSkinPartView_CheckGoldEnough)]
    [BindEvent(EventConstant.CurrencyView_Refresh)]
    protected void CheckGoldEnough(EventArg arg) => ColorPrice();

    [BindButton(nameof(btn_purchase))]
    protected void AskPurchase()
    {
        // This check only picks the hint or the banner; no coins are taken until Purchase.
        if (Profile.MtxGoldIsEnough(price))
        {
            UIManager.Instance.OpenSkinPurchaseHint(price, ItemName, Preview, () => SaveRoutine.AsOneSave(Purchase));
        }
        else
        {
            UIManager.Instance.OpenBannerTip("皮肤币不够呀~");
        }
    }

    private void Purchase()
    {
        // Ownership is tested first, so an owned item is not charged again. If UseMtxGold returns
        // false, nothing is delivered.
        if (!IsOwned && Profile.UseMtxGold(price))
        {
            Deliver();
            ShowOwned();
            UIManager.Instance.OpenUIParticle(ParticleTemplates.CraftSuc, UIManager.Instance.GetPanelParent(UIParentType.TipPanel)!, 200f, 1f)
                ?.Node.Position = obj_purchased.Position;
        }

        // Sent and saved even when nothing was bought.
        EventManager.SendEvent(EventConstant.RoleSkinPartView_CheckGoldEnough);
        GameManager.Instance.SaveGame();
    }

    private void ShowOwned()
    {
        btn_purchase.SetActive(!IsOwned);
        obj_purchased.SetActive(IsOwned);
    }

    // Red is lost inside a dark outline, so it gets a light one.
    private void ColorPrice() => txt_price.Style = Profile.MtxGoldIsEnough(price)
        ? txt_price.Style with { Color = Color.White, Outline = Palette.Ink }
        : txt_price.Style with { Color = TooDear, Outline = Palette.Paper };
}
