using static Campfire.Game.StateServices;

namespace Campfire.Tools;

/// <summary>The coins and the cards of each kind that the player has at some moment, wherever they lie.</summary>
internal sealed class Belongings
{
    /// <summary>An empty plot or trap spot is laid out again whenever it shows.</summary>
    private static readonly string[] BareGround =
    [
        CommonConstant.LandName_Uncultivated, CommonConstant.LandName_Farmable, CommonConstant.LandName_Frozen,
        CommonConstant.TrappableName_Forest, CommonConstant.TrappableName_Beach,
    ];

    private readonly Dictionary<string, long> _counts = [];

    public Belongings(SaveData save)
    {
        var cards = save.RepositoryModel;
        _counts["coins"] = save.PublicModel.Currency.MtxGold;
        Count(cards.Treasure.PlayerCollections);
        if (save.RoleModel.IsInServival)
        {
            // An area card on the bench is still in its slot.
            var bench = cards.CraftCards.Where(card => card.IsIn(CardPackageType.Player));
            var areas = ((AreaData[])[cards.CampArea, cards.ForestArea, cards.BeachArea]).SelectMany(area => area.AllSlots());
            Count([.. cards.PlayerCards, .. bench, .. cards.ReturnedCards, .. cards.Treasure.SafeBox, .. areas]);
        }
    }

    public static Belongings Now => new(SaveDataModel.Instance.saveData!);

    public void RequireSame(Belongings later, string cause)
    {
        var changes = string.Join(", ",
            from name in _counts.Keys.Union(later._counts.Keys).Except(BareGround)
            let counts = (Before: _counts.GetValueOrDefault(name), After: later._counts.GetValueOrDefault(name))
            where counts.Before != counts.After
            select $"{name} {counts.Before}→{counts.After}");
        Watchdog.Require(changes.Length == 0, $"{cause} changes the belongings: {changes}");
    }

    private void Count(IEnumerable<CardData?> cards)
    {
        foreach (var card in cards.OfType<CardData>().Where(card => card.Id != 0))
        {
            var name = Tables.GetCardName(card.SettingId);
            _counts[name] = _counts.GetValueOrDefault(name) + Math.Max(1, card.StackingCount);
            Count([card.Slot]);
        }
    }
}
