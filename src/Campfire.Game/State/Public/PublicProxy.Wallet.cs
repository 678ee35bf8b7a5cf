using static Campfire.Game.StateServices;

namespace Campfire.Game;

// Skin coins.
public sealed partial class PublicProxy
{
    /// <summary>Adds coins, which fly in from <paramref name="fromPos"/> unless its z is the "no position" mark.</summary>
    public void AddMtxGold(long count, Vector3 fromPos)
    {
        Currency.MtxGold = long.CreateSaturating((Int128)Currency.MtxGold + count);
        EventManager.SendEvent(EventConstant.CurrencyView_Refresh);
        if (!CoreCommonUtil.IsEqual(fromPos.Z, CoreCommonConstant.Val_Nil_PosZ))
        {
            EventManager.SendEvent(EventConstant.MtxGoldView_FlyGold, fromPos, count);
        }
    }

    public bool MtxGoldIsEnough(long count) => Currency.MtxGold >= count;

    /// <summary>Spends coins, or tells the player that there are too few.</summary>
    public bool UseMtxGold(long count)
    {
        if (!MtxGoldIsEnough(count))
        {
            Screens.ShowBanner("皮肤币不够呀~");
            return false;
        }

        Currency.MtxGold -= count;
        EventManager.SendEvent(EventConstant.CurrencyView_Refresh);
        return true;
    }
}
