/*
 * Photographs the treasure collection and the card book from the lobby, first empty and then
 * partly filled. The filling goes by index and leaves regular gaps, so that found and missing
 * entries stand side by side. It writes to the profile, so the empty pictures have to be taken
 * before it.
 */
using Campfire.Harness;
using static Campfire.Game.StateServices;

namespace Campfire.Tools;

/// <summary>The treasure collection and the card book.</summary>
public sealed class CollectionShots : IShotSet
{
    public void Take(ShotFolder shots)
    {
        using var game = TestGame.InLobby();
        UIManager.Instance.ClearAll();
        Shoot<TreasureCollectionPanel>("_Empty");
        Shoot<CardBookPanel>("_Empty");

        foreach (var (index, treasure) in Tables.RofTreasureTable.Rows.Index().Where(entry => entry.Index % 3 != 1))
        {
            // Counts go round 1, 4, 7, 10 and 13: index 9 gives 1 + 4 * 3 = 13. Indexes 1, 4, 7
            // and so on are left out.
            var count = 1 + (index % 5 * 3);
            StateServices.Repository.AddCard_TreasureCollection(Generator.NewCard(treasure.name, CardPackageType.Player, count));
            Profile.RecordAccessedCard(treasure.name, count);
        }

        foreach (var (card, _) in CardBookLists.Creatures().Where((_, index) => index % 5 != 2))
        {
            Profile.RecordAccessedCard(card.name, 1);
        }

        Shoot<TreasureCollectionPanel>();
        Shoot<CardBookPanel>();
        // Scrolls the card book, which was the last panel opened.
        game.Wheel(Stage.Bounds.Center, 100);
        shots.Save(game.Wait(1), nameof(CardBookPanel) + "_End");
        shots.Save(game.Tap("btn_checkTreasure").Wait(0.3f), nameof(CardBookPanel) + "_Treasures");

        void Shoot<T>(string state = "")
            where T : UIBase
        {
            UIManager.Instance.OpenUI<T>(UIParentType.None);
            shots.Save(game.Wait(0.6f), typeof(T).Name + state);
        }
    }
}
