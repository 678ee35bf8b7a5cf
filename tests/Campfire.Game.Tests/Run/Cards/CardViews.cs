/*
 * Builds cards, puts them in the player's knapsack and reads back the labels and pictures a view
 * has on display. Nodes that are not running are left out of those readings, so the tests compare
 * what is on screen and not leftover parts of a view.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

/// <summary>Makes cards, and reads what their views show.</summary>
internal static class CardViews
{
    public static CardData Card(string name, int count = 1, float? days = null)
    {
        var card = Generator.NewCard(name, CardPackageType.Player, count);
        card.Durability = days ?? card.Durability;
        return card;
    }

    public static void Give(params CardData[] cards) => Repository.AddCards_PlayerKnapsack(cards, CardChannel.None);

    public static string[] TextsOf(Component view) =>
        [.. view.Node.GetAllInChildren<Label>().Where(label => label.IsRunning).Select(label => label.Text)];

    public static string[] PicturesOf(Component view) =>
        [.. view.Node.GetAllInChildren<Image>().Where(image => image.IsRunning).Select(image => image.Sprite?.Name).OfType<string>()];

    public static Node Part(Component view, string name) => view.Node.Descendants().First(node => node.Name == name);

    /// <summary>
    /// Single makes this throw when no view or more than one shows the name, so the cards of that
    /// name must lie in one stack.
    /// </summary>
    public static CardViewCell_Player ViewOf(TestGame game, string name) =>
        game.All<CardViewCell_Player>().Single(view => Tables.GetCardName(view.GetData().SettingId) == name);
}
