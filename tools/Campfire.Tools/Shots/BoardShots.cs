/*
 * Photographs the camp, forest and beach boards in an autumn run and then in a winter run, first
 * as the run deals them and then with cards laid in their slots. Each run is a TestGame that lives
 * for one using block. The boards are changed through the shared state services, not through the
 * game object, so the order of the statements decides what a picture shows. The close-ups of
 * focused and stacked cards build on the filled boards and must come after them.
 */
using Campfire.Harness;
using static Campfire.Game.StateServices;

namespace Campfire.Tools;

/// <summary>The three boards in both seasons, as a run finds them and with every slot in use.</summary>
public sealed class BoardShots : IShotSet
{
    private const int AutumnDay = 7;
    private const int WinterDay = 18;

    /// <summary>
    /// Split cuts at the spaces, and a repeated name stands for another copy, so 木头 is in the list
    /// three times.
    /// </summary>
    private static readonly string[] AutumnPack = "斧头 小刀 简易弓 箭矢 箭矢 木头 木头 木头 食浆果 食浆果 蘑菇 死红点鲑 生兽肉 生兽肉 鱼竿".Split();
    private static readonly string[] WinterPack = "斧头 铲子 木头 木头 熏兽肉 熏兽肉 熏兽肉 熏鱼肉 熏鱼肉 土豆 红薯干 冻浆果 兽皮 琥珀".Split();

    public void Take(ShotFolder shots)
    {
        using (var game = TestGame.InRun(AutumnDay, AutumnPack))
        {
            // The plain pictures come first because FillAreas lays its own cards over the ones
            // that the run dealt.
            ShootAreas(shots, game, "");
            FillAreas("雷鸟 灰噪鸦 枯枝 枯木", rack: "锅");
            ShootAreas(shots, game, "_Fullest");
            shots.Save(game.OpenBoard(AreaType.Camp).TapCard("生兽肉").TapCard("架锅的篝火").Wait(3), nameof(FocusCardView));
            game.Tap("btn_clearCraft").Wait(1).OpenBoard(AreaType.Forest);
            shots.Save(game.Tap(game.All<PermanentCardView>().Last().Node.Position).Wait(3), nameof(FocusCardView) + "_AtTheEdge");
            // Empties the bench before the next scene puts its own card there.
            StateServices.Repository.DeFocusAndReturnAllCraftingCard();
            ShootStackOnDayCard(shots, game);
        }

        using (var game = TestGame.InRun(WinterDay, WinterPack))
        {
            ShootAreas(shots, game, "_Winter");
            FillAreas("大冰块 可疑冰块 冰窟窿 松果", rack: "熏肉架");
            // Has to follow FillAreas, which lays the fire whose durability is lowered here.
            AreaRules.DataOf(AreaType.Camp).CampFire.Durability = 1;
            Role.OnAuraCardAdded(Generator.NewCard(CardNames.Greenhouse, CardPackageType.Player));
            Role.FixPopularity(60);
            // The board is opened after fire, aura and popularity are set, and the gift message is
            // sent last, so that one picture 3.5 seconds later has them together.
            game.OpenBoard(AreaType.Camp);
            EventManager.SendEvent(EventConstant.StreamChatPanel_AirdropChat, "热心观众送出了一份空投！");
            shots.Save(game.Wait(3.5f), "AreaPanel_Camp_Winter_Fullest");
        }
    }

    private static void ShootAreas(ShotFolder shots, TestGame game, string suffix)
    {
        // The suffix keeps the passes apart: "_Winter" gives AreaPanel_Camp_Winter,
        // AreaPanel_Forest_Winter and AreaPanel_Beach_Winter.
        foreach (var area in new[] { AreaType.Camp, AreaType.Forest, AreaType.Beach })
        {
            shots.Save(game.OpenBoard(area).Wait(4), $"AreaPanel_{area}{suffix}");
        }
    }

    /// <summary>The day's berries on the bench, with two from the knapsack stacked on them.</summary>
    private static void ShootStackOnDayCard(ShotFolder shots, TestGame game)
    {
        // Index 3 is 食浆果, the fourth name that FillAreas lays in this row, so the scene relies on
        // that call and on the order of its names.
        var berries = AreaRules.DataOf(AreaType.Forest).TodayLandCards[3];
        // The board is opened first because the next line looks up the view of the berries on it.
        game.OpenBoard(AreaType.Forest);
        StateServices.Repository.AddCard_Crafting(berries, game.ViewOf(berries).Node.Position);
        (berries.StackingCount, berries.KnapsackUnits) = (3, 2);
        // The counts were written straight to the card, so these events tell the views to catch up
        // before the picture.
        EventManager.SendEvent(EventConstant.OnAreaCardChanged);
        EventManager.SendEvent(EventConstant.OnAreaCardFocus);
        shots.Save(game.Wait(3), "AreaPanel_Forest_StackOnDayCard");
        StateServices.Repository.DeFocusAndReturnAllCraftingCard();
    }

    /// <summary>Puts a card in every slot of the three areas.</summary>
    internal static void FillAreas(string campCards, string rack)
    {
        var (camp, forest, beach) =
            (AreaRules.DataOf(AreaType.Camp), AreaRules.DataOf(AreaType.Forest), AreaRules.DataOf(AreaType.Beach));
        // Just the camp's day cards and the fire's rack differ between callers; forest and beach
        // get the same cards in both seasons.
        camp.TodayLandCards.Lay(CardPackageType.Today, campCards);
        camp.FarmLandCards.Lay(CardPackageType.Area, "种植土豆 红薯幼苗 土豆植株 成熟红薯 成熟土豆 腐烂物");
        // With the rack 锅 the text becomes "燃烧篝火(锅) 胖狐狸": the first entry is for the fire, with
        // the rack in brackets, and the second for the fox.
        new[] { camp.CampFire, camp.CampFox }.Lay(CardPackageType.Area, $"燃烧篝火({rack}) 胖狐狸");
        (Role.Fox.MaxSatiety, Role.Fox.CurSatiety) = (5, 3);
        Role.Eskimo.EskimoStatus = nameof(EskimoStatus.Showing);

        forest.TodayLandCards.Lay(CardPackageType.Today, "熊 驼鹿 橙黄鼠狼 食浆果 老虎");
        forest.TodayLandCards[2].Calmness = 1;
        forest.TrapLandCards.Lay(CardPackageType.Area, "放置的陷阱(死黄鼠狼) 放置的陷阱 放置的巨兽夹(死鹿) 放置的巨兽夹");

        beach.TodayLandCards.Lay(CardPackageType.Today, "鳄鱼 鹈鹕 漂流木箱 海狮 螃蟹");
        beach.TodaySeaCards.Lay(CardPackageType.Today, "巨骨舌鱼 多曼鱼 水獭 红点鲑 鲟鱼");
        beach.TrapSeaCards.Lay(CardPackageType.Area, "放置的大刺网(死鲟鱼) 放置的小刺网(螃蟹) 放置的小刺网 放置的大刺网");
    }
}
