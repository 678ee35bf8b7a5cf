using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

/// <summary>What a player does in the shop and the wardrobe.</summary>
internal static class SkinTestGame
{
    public const long Fortune = 5_000_000_000;

    public static RofRoleSkinRow Suit => Tables.RofRoleSkinTable[10002];

    public static RofFoxSkinRow Fox => Tables.RofFoxSkinTable[10002];

    public static long Coins => Profile.Currency.MtxGold;

    public static TestGame WithCoins(long coins, Action? arrange = null) =>
        TestGame.InLobby(arrange: (() => Profile.Currency.MtxGold = coins) + arrange);

    extension(TestGame game)
    {
        public TestGame OpenShop() => game.Visit("商店");

        public TestGame OpenWardrobe() => game.Visit("装扮");

        /// <summary>The view of that type which shows exactly this text.</summary>
        public Node Tile<T>(string text)
            where T : UIBase => game.All<T>().First(view => view.Node.GetAllInChildren<Label>().Any(label => label.Text == text)).Node;

        /// <summary>The first price of the suit that is still to be paid.</summary>
        public Node NextPart() => game.Tile<RoleSkinSuitView>(Suit.name).Child("btn_purchase");

        public Node FoxPrice() => game.Tile<AnimalSkinShopView>(Fox.name).Child("btn_purchase");

        public TestGame Buy(Node price) => game.Tap(price).Settle().Tap("btn_confirm").Settle();

        public TestGame DoubleClick(Node node)
        {
            var point = node.WorldRect.Center;
            return game.Tap(point).Wait(0.12f).Tap(point).Settle();
        }
    }

    public static Node Child(this Node view, string name) => view.Descendants().First(node => node.Name == name && node.ActiveInHierarchy);
}
