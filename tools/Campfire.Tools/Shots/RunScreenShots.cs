/*
 * Plays a scripted run through several crafts and the survival guide, saving a picture at each
 * stage, and then makes contact sheets of cards in the streamer's hands. The script taps cards and
 * buttons as a player would. Each step works with the bench and the cards that the last one left,
 * so none can be moved or dropped by itself. The contact sheets reuse the same game and are laid
 * over its screen.
 */
using Campfire.Harness;
using static Campfire.Game.StateServices;

namespace Campfire.Tools;

/// <summary>The run screen through a few crafts, the survival guide, and the cards as the streamer holds them.</summary>
public sealed class RunScreenShots : IShotSet
{
    private const int SheetColumns = 3;
    private const int SheetRows = 6;

    public void Take(ShotFolder shots)
    {
        // Eight single cards and eight 木头 make 16.
        string[] holding = ["斧头", "小刀", "简易弓", "箭矢", "死条纹野兔", "橙黄鼠狼", "干肉饼", "锅", .. Enumerable.Repeat("木头", 8)];
        using var game = TestGame.InRun(day: 7, holding, arrange: () =>
        {
            Role.SetConditionVal(ConditionType.Energy, 72);
            Role.SetConditionVal(ConditionType.Calorie, 64);
        });
        shots.Save(game, nameof(MainPanel));
        shots.Save(game.TapCard("死条纹野兔").TapCard("小刀").Wait(1), nameof(CraftPanel));
        shots.Save(game.Tap("btn_craft").Wait(0.3f), nameof(CraftingFogView));
        // Lets the craft run out and clears its notices away, so that the next taps reach the
        // cards.
        game.Wait(1).DismissNotices();
        CraftBench.ClearCraft(isAutoClear: false);
        shots.Save(game.TapCard("干肉饼").Wait(1), nameof(ConditionFixView_Craft));
        shots.Save(game.Tap("btn_craft").Wait(0.95f), nameof(FloatConditionLogView));
        // Four cards go to the bench in a row with no clearing between them, for the picture of
        // cards being pushed.
        game.Wait(1).TapCard("小刀").TapCard("木头").TapCard("木头").TapCard("木头");
        shots.Save(game.Wait(1), "CraftPanel_Pushing");
        shots.Save(game.Tap("btn_clearCraft").TapCard("锅").TapCard("斧头").Wait(1), "CraftPanel_NoRecipe");
        game.Tap("btn_clearCraft").TapCard("简易弓").TapCard("橙黄鼠狼").Wait(1).Tap("btn_craft");
        shots.Save(game.Wait(2.5f), "CraftPanel_LongestText");
        shots.Save(game.Tap("btn_clearCraft").Tap("btn_survivalGuide").Wait(0.5f), nameof(SurvivalGuidePanel));
        shots.Save(game.Tap("btn_nextPage").Wait(0.3f), "SurvivalGuidePanel_Advanced");
        game.Tap("btn_close");
        TakeHeldCards(shots, game);
    }

    /// <summary>Contact sheets for tuning the hand placements of the card and combined-name tables.</summary>
    private static void TakeHeldCards(ShotFolder shots, TestGame game)
    {
        static CardData Card(string name) => Generator.NewCard(name, CardPackageType.Player);
        // A row of this table names a card and the card in its slot, so both are made and put
        // together, as a bow with its arrow.
        static CardData Loaded(RofCombineNameRow row)
        {
            var card = Card(row.nameA);
            card.Slot = Card(row.slotNameB);
            return card;
        }

        string[] others = ["箭矢", "大型箭矢", "枯枝", "骨头", "羽毛", "鹿角", "烤蘑菇", "木头", "熟禽肉", "罐头", "死野兔", "死鹿", "死熊"];
        // Tools and traps come first in table order, then the names listed above, then the loaded
        // cards that are tools or food. The query is lazy and runs once, in the loop below.
        var cards = Tables.RofCardTable.Rows.Where(row => row.type is nameof(CardType.Tool) or nameof(CardType.Trap))
            .Select(row => row.name).Concat(others).Select(Card)
            .Concat(Tables.RofCombineNameTable.Rows.Select(Loaded)
                .Where(card => card.CardIsType(CardType.Tool) || card.CardIsType(CardType.Food)));
        // A sheet takes 3 * 6 = 18 cards, and the last may have fewer. Pages count from 0, file
        // names from 1.
        foreach (var (page, chunk) in cards.Chunk(SheetColumns * SheetRows).Index())
        {
            var sheet = Stage.Add(Kit.Solid(Palette.Leaf).Stretch(), order: 200);
            foreach (var (i, card) in chunk.Index())
            {
                // Steps 360 to the right per column and 355 down per row: card 4 is in column 1 of
                // row 1, at 180 + 360 = 540 and -330 - 355 = -685.
                var spot = Kit.Group().Scaled(0.8f)
                    .At(Anchor.TopLeft, 180 + (i % SheetColumns * 360), -330 - (i / SheetColumns * 355));
                sheet.With(spot);
                ShowHolding(spot, card);
            }

            shots.Save(game.Wait(0.5f), $"{nameof(HandedCardImageView)}_{page + 1}");
            // Hides this sheet before the next one is added at the same order.
            sheet.SetActive(false);
        }
    }

    private static void ShowHolding(Node spot, CardData card)
    {
        // The figure's scale sits on a node of its own, because the hands are added to the spot
        // beside it.
        var feet = Kit.Group().Scaled(SurvivalRoleView.FigureScale);
        spot.With(feet);
        var figure = UIManager.Instance.OpenUI<RoleSkeletonView>(feet, RoleAnimationType.shuangshou, RoleSkeletonView.WornSuit)!;
        // Makes one hand for each bench slot, with the same card in all of them; the flag passed
        // to the view is true for slot 0 only.
        for (var slot = 0; slot < RepositoryProxy.BenchSlotCount; slot++)
        {
            var hand = Kit.Group();
            spot.With(hand);
            figure.AttachToHand(slot, hand);
            UIManager.Instance.OpenUI<HandedCardImageView>(hand, card, slot == 0, 0);
        }
    }
}
