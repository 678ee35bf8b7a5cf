/*
 * Fills the shop page each time it opens and empties it when it closes. The upper column gets the
 * interest card and then the foxes; the lower one gets the suits in the catalogue's order. Each
 * child view looks after its own sale, so the panel only supplies the rows.
 */
namespace Campfire.Game;

/// <summary>Sells the parts of suits and fox skins for skin coins, and pays the daily interest.</summary>
public sealed class SkinShopPanel : UIBase
{
    private const float Gap = 24;

    private Node trans_grid_skinSuits = null!, trans_others = null!;
    private MtxGoldView _goldView = null!;
    private ScrollRect _list = null!;

    public override bool IsUnrepeatable => true;

    public override void OnOpen(object?[] args)
    {
        var ui = UIManager.Instance;
        // The coin counter is already part of the page, so it is opened in place and not created
        // under a parent.
        ui.OpenExistedUI<MtxGoldView>(_goldView.Node);
        foreach (var suit in SkinCatalog.SuitsOnSale())
        {
            ui.OpenUI<RoleSkinSuitView>(trans_grid_skinSuits, suit);
        }

        ui.OpenUI<MtxGoldAddView>(trans_others);
        foreach (var fox in SkinCatalog.FoxesOnSale())
        {
            ui.OpenUI<AnimalSkinShopView>(trans_others, fox);
        }

        // Starts the list at its beginning, wherever it was left before.
        _list.JumpTo(0);

        // With the confirmation muted, one stray click on a price would buy.
        if (SaveDataModel.PublicProxy.HintBlocked(SettingIdConstant.HintBlock_购买皮肤提示))
        {
            ui.SwallowDoubleClick();
        }
    }

    /// <summary>
    /// Without this, the next OnOpen would add a second set of cards.
    /// </summary>
    public override void OnClose()
    {
        UIManager.Instance.CloseAllUI(trans_grid_skinSuits);
        UIManager.Instance.CloseAllUI(trans_others);
    }

    protected override Node Build() => Kit.Page("皮肤商店", Embed(out _goldView),
        SkinKit.List(
            Kit.Column(Gap,
                Kit.Column(Gap).As(out trans_others),
                SkinKit.Art("bunting"),
                Kit.Column(Gap).As(out trans_grid_skinSuits)).Padded(new Insets(Top: 40, Bottom: 48)),
            out _list));
}
