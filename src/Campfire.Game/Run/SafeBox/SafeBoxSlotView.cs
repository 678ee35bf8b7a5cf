/*
 * Draws one compartment from the lock and the card that Repository holds at its index, keeping no
 * copy of either. Opening and the refresh event both lead to RefreshView, which rebuilds the face
 * from nothing. A tap only asks Repository to return the treasure; the picture changes with the
 * next refresh.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>One compartment of the safe box; it opens with its index. A tap takes its treasure out.</summary>
public sealed class SafeBoxSlotView : UIBase
{
    private static readonly Box Compartment = Frames.Outlined(Color.Rgb(0x7C2F3A), radius: 28);

    private Node obj_isLocked = null!;
    private Node obj_isAvailable = null!;
    private Button btn_onClick = null!;
    private Node trans_treasure = null!;
    private int index;

    private bool IsLocked => Repository.Treasure.SafeLock[index];

    private CardData Stored => Repository.Treasure.SafeBox[index];

    public override void OnOpen(object?[] args)
    {
        // Set first, since IsLocked and Stored both read through it.
        index = (int)args[0]!;
        RefreshView();
    }

    public override void OnClose() => CloseFace();

    protected override Node Build() => Kit.Group(
        Kit.Group(
            Kit.Shape(Compartment).Stretch()
                .With(Kit.Shape(Frames.Stitches).Stretch(16), Kit.Text(Styles.Plain(36, Palette.Sand), "空位")).As(out obj_isAvailable),
            CardFace.Picture("SafeDoor").With(Kit.Icon("lock", 104).At(0, 20), Kit.Text(Styles.Caption, "未解锁").At(0, -72)).As(out obj_isLocked),
            Kit.Group().As(out trans_treasure)).Sized(228, 284).Tappable().As(out btn_onClick)).Sized(228, 284);

    [BindEvent(EventConstant.SafeBoxSlot_Refresh)]
    private void OnSlotsChanged(EventArg arg) => RefreshView();

    [BindButton(nameof(btn_onClick))]
    private void SendCardBackToPlayer()
    {
        // An Id of 0 marks an empty compartment, for which there is nothing to return.
        if (!IsLocked && Stored.Id != 0)
        {
            Repository.SendTreasureBackToPlayer(index, Node.Position);
        }
    }

    private void RefreshView()
    {
        // Clears the old face first, so that repeated refreshes do not stack treasures.
        CloseFace();
        obj_isLocked.SetActive(IsLocked);
        obj_isAvailable.SetActive(!IsLocked);
        if (Stored.Id == 0)
        {
            return;
        }

        UIManager.Instance.OpenUI<TreasureInCardView>(trans_treasure, Stored, true, true);
        if (Stored.TakeFlightStart() is { } start)
        {
            UIManager.Instance.OpenUI<CardView_TreasureFlying>(UIParentType.TipPanel, Stored.SettingId, start, Node.Position, CardFlight.Seconds);
            // The real face stays hidden while a copy flies in. Both take CardFlight.Seconds, and
            // the InExpo ease keeps the face at about 3 percent halfway, so it appears as the copy
            // lands.
            trans_treasure.Alpha = 0;
            trans_treasure.TweenAlpha(1, CardFlight.Seconds).SetEase(Ease.InExpo);
        }
    }

    private void CloseFace()
    {
        UIManager.Instance.CloseAllUI(trans_treasure);
        // A fade cut short would go on changing the alpha or leave the next treasure half
        // transparent.
        trans_treasure.KillTweens();
        trans_treasure.Alpha = 1;
    }
}
