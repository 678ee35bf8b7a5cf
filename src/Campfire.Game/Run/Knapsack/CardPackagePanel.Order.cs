using static Campfire.Game.StateServices;

namespace Campfire.Game;

public sealed partial class CardPackagePanel
{
    /// <summary>What can be crafted now comes first, then what turns tonight, then the newest.</summary>
    /// <param name="cards">The cards to be compared; the recipes of each are looked up once.</param>
    public sealed class CardComparer_Pivate(IEnumerable<CardData> cards) : IComparer<CardData>
    {
        private readonly HashSet<CardData> _craftable = new(cards.Where(Repository.IsAbleToCraft), ReferenceEqualityComparer.Instance);

        public int Compare(CardData? x, CardData? y)
        {
            ArgumentNullException.ThrowIfNull(x);
            ArgumentNullException.ThrowIfNull(y);
            var order = Urgency(y).CompareTo(Urgency(x));
            order = order != 0 ? order : ByDaysLeft(x.Durability, y.Durability);
            return order != 0 ? order : x.SettingId.CompareTo(y.SettingId);
        }

        private static int ByDaysLeft(float x, float y) => (x, y) switch
        {
            ( > 0, < 0) => -1,
            ( < 0, > 0) => 1,
            ( > 0, > 0) => x.CompareTo(y),
            _ => 0,
        };

        private (bool, bool, ulong) Urgency(CardData card) => (_craftable.Contains(card), SaveDataUtil.IsNearToRot(card), card.AccessIndex);
    }
}
