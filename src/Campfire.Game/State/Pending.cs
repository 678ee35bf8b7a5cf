/*
 * Supplies the state services as static properties of SaveDataModel, with methods that mostly
 * ignore their arguments and return blank or default values. What persists between calls is the
 * service properties themselves, RoleProxy.DayIndex and the contents of CraftingCards.
 * RemoveSuffix is the one method here that works out its result from its input.
 */
namespace Campfire.Game;

// PENDING: stand-ins for the state services. Delete this file when they land.
public sealed class SaveDataModel
{
    public static GeneratorProxy GeneratorProxy { get; set; } = new();
    public static RoleProxy RoleProxy { get; set; } = new();
    public static RepositoryProxy RepositoryProxy { get; set; } = new();
    /// <summary>
    /// Starts as null, unlike the other three services, so it must be assigned before its first
    /// use.
    /// </summary>
    public static PublicProxy PublicProxy { get; set; } = null!;
}

public sealed partial class GeneratorProxy
{
    public CardData NewCard(int id, CardPackageType type, int count = 1) => new();
    public CardData NewCard(string name, CardPackageType type, int count = 1) => new();
    public RankerInfoData NewRankerInfo(int settingId, int count) => new();
    public RankerSkinInfoData NewRankerSkinInfo(int fontHair, int backHair, int bodyArmour, int gloves, int fox, int titleId) => new();
}

public sealed class RoleProxy
{
    public int DayIndex { get; set; }
    public int GetModVal(CardMod mod) => 0;
    public int GetConditionVal(ConditionType type) => 0;
    public void SetConditionVal(ConditionType type, int val) { }
    public void ResetConditions() { }
    public void ClearAllMods() { }
    public void SetArsonAvoidMod() { }
    public void OnAuraTitleAdded(int titleId) { }
    public void OnAuraTitleRemoved(int titleId) { }
}

public sealed class RepositoryProxy
{
    /// <summary>
    /// The getter returns the same list for the life of the proxy, so a card added by one caller is
    /// seen by the next.
    /// </summary>
    public List<CardData> CraftingCards { get; } = [];
    public CardData? FindCard(int cardId) => null;
    public void ResetArea(AreaData data, AreaType type) { }
    public void ClearAllCards() { }
    public void SendTreasureFromSafeBoxToCollections(bool isWin) { }
    public void AddCard_PlayerKnapsack(CardData card, bool refreshRightNow, CardChannel fromChannel, bool breakCard = false) { }
}

public static partial class SaveDataUtil
{
    /// <summary>
    /// Keeps what stands before the first #: a#b#c gives a, a name without # comes back whole, and
    /// one that starts with # gives an empty string.
    /// </summary>
    public static string RemoveSuffix(string oriName) => oriName.Split('#')[0];
    public static string ToAliveName(string name) => name;
    public static (bool IsAnimal, CardRecordSize Size) GetAnimalSize(int cardId) => default;
    public static Dictionary<ConditionType, int> GetConditionFixer(string fixCondition, List<CraftTag> tags, int multiple, bool needToFix) => [];
}
