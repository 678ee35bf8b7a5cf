using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The view of one slot of an area. Opened with [slot record].</summary>
public abstract class AreaCardBase : UIBase
{
    protected Button btn_onClick = null!;

    /// <summary>The save's own record, which is changed in place; an id of 0 is an empty slot.</summary>
    public CardData areaCard { get; private set; } = null!;

    /// <summary>False from the moment that the view closes, which its very first refresh may do.</summary>
    protected bool IsOpen { get; private set; }

    protected string CardName => AreaRules.NameOf(areaCard);

    public override void OnOpen(object?[] args)
    {
        (areaCard, IsOpen) = ((CardData)args[0]!, true);
        RefreshAreaCard();
        if (IsOpen)
        {
            OnAreaCardFocus();
            EventManager.SendEvent(EventConstant.OnAreaCardOpened, this);
        }
    }

    public override void OnClose()
    {
        IsOpen = false;
        UIManager.Instance.CloseAllUI<FocusCardView>(Node);
        EventManager.SendEvent(EventConstant.OnAreaCardClosed, this);
    }

    public virtual void RefreshAreaCard()
    {
        if (areaCard.Id == 0 && IsOpen)
        {
            Close();
        }
    }

    /// <param name="byPlayer">False when the crafting panel refills the bench by itself.</param>
    public abstract void OnAreaCardClick(bool byPlayer);

    public void OnAreaCardFocus() => UIUtilExtender.OnAreaCardFocusOrDeFocus(Node, areaCard, Repository.CraftingCards);

    public void SendAreaCraftingCardBack()
    {
        if (areaCard.Id != 0 && Repository.CraftingCards.Contains(areaCard))
        {
            Repository.RemoveCard_PutToCraftCardBack(areaCard, isAutoBack: false);
        }
    }

    /// <summary>The card's kind; 0 for an empty slot.</summary>
    public int GetSettingId() => areaCard.Id == 0 ? 0 : areaCard.SettingId;

    protected static void ShowPickable(Node anchor, bool isPickable)
    {
        UIManager.Instance.CloseAllUI(anchor);
        if (isPickable)
        {
            UIManager.Instance.PickableView(anchor);
        }
    }

    /// <summary>The root of a template: its rectangle takes the tap and carries the focus marker.</summary>
    protected Node TapArea(float width, float height) => new Node().Sized(width, height).Tappable().As(out btn_onClick);

    [BindButton(nameof(btn_onClick), freezable: false, withSE: false)]
    protected void ClickedAreaBtn() => OnAreaCardClick(byPlayer: true);
}
