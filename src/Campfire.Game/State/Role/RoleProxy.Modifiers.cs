using static Campfire.Game.StateServices;

namespace Campfire.Game;

// The sums are never saved: they follow the knapsack's aura entries and the worn title.
public sealed partial class RoleProxy
{
    private const int NeverDrawnWeight = -1000;

    private readonly Dictionary<CardMod, int> ModFinder = [];

    /// <summary>The chance, from 0 to 1, that a card which is dealt or found turns up as its rare version.</summary>
    public float RareVersionChance => CommonConstant.RareTodayCardRate + (GetModVal(CardMod.IncreaseRareTodayCardRateDivideK) / 1000f);

    public int GetModVal(CardMod mod) => ModFinder.GetValueOrDefault(mod);

    /// <summary>A percentage modifier as a factor: 15 gives 1.15.</summary>
    public float GetModFactor(CardMod mod) => 1 + (GetModVal(mod) / 100f);

    public void ClearAllMods() => ModFinder.Clear();

    /// <summary>Keeps the tutorial from ending in a forest fire.</summary>
    public void SetArsonAvoidMod() => ModFinder[CardMod.IncreaseCraftWeightWithArsonSuc] = NeverDrawnWeight;

    public void OnAuraCardAdded(CardData card)
    {
        if (Tables.FindAuraCard(card.SettingId) is not { } aura)
        {
            return;
        }

        ApplyEffects(aura.effects, sign: 1);
        if (card.Durability < 0)
        {
            publicModel.RedPoints.NewAuraCardAdded = true;
            EventManager.SendEvent(EventConstant.MainPanel_AuraCardAdded);
        }

        if (aura.name == CardNames.Greenhouse)
        {
            EventManager.SendEvent(EventConstant.OnFarmLandUnfreezing);
        }
    }

    public void OnAuraCardRemoved(CardData card) => ApplyEffects(Tables.FindAuraCard(card.SettingId)?.effects, sign: -1);

    public void OnAuraTitleAdded(int titleId) => ApplyEffects(Tables.RofTitleTable.GetDataByID(titleId)?.effects, sign: 1);

    public void OnAuraTitleRemoved(int titleId) => ApplyEffects(Tables.RofTitleTable.GetDataByID(titleId)?.effects, sign: -1);

    private void ApplyEffects(string? effects, int sign)
    {
        foreach (var (mod, value) in SaveDataUtil.ReadNamedValues<CardMod>(effects))
        {
            ModFinder[mod] = GetModVal(mod) + (sign * value);
        }
    }
}
