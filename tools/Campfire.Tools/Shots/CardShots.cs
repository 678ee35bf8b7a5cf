/*
 * Photographs the knapsack, the card faces, the notices about found, turned and lost cards, and
 * the safe box. Each part starts its own runs and disposes of them, so cards given in one part are
 * not meant for the next. Cards are made by the generator and put straight into the knapsack or
 * onto a grid, while notices come from queueing a card change and letting the game run on. The
 * waits are in seconds and pick the moment of an animation that a picture catches.
 */
using Campfire.Harness;
using static Campfire.Game.StateServices;

namespace Campfire.Tools;

/// <summary>The knapsack, every kind of card face, the card notices and the safe box.</summary>
public sealed class CardShots : IShotSet
{
    private const int WinterDay = 25;

    private static readonly string[] Treasures = ["古钱币", "古钱币", "阿迪王跑鞋", "4090显卡", "百万粉奖牌", "光刻机", "珍珠", "陨石", "猿石", "琥珀", "二向箔"];

    public void Take(ShotFolder shots)
    {
        TakeKnapsack(shots);
        TakeFaces(shots);
        TakeNotices(shots);
        TakeSafeBox(shots);
    }

    private static CardData Card(string name, int count = 1) => Generator.NewCard(name, CardPackageType.Player, count);

    private static void Give(IEnumerable<CardData> cards) =>
        SaveDataModel.RepositoryProxy.AddCards_PlayerKnapsack(cards, CardChannel.None);

    private static void TakeKnapsack(ShotFolder shots)
    {
        using (var game = TestGame.InRun(day: 3, holding: ["简易弓", "斧头", "小刀", "锅", "野兔", "古钱币"]))
        {
            var berries = Card("食浆果", 4);
            berries.Durability = 1;
            Give([Card("碎石", 5), Card("木头", 9), Card("蘑菇", 3), Card("熟兽肉", 2), berries, Card("死红点鲑")]);
            shots.Save(game.Wait(0.5f), "CardPackagePanel");
            shots.Save(game.TapCard("小刀").Wait(0.8f), "CardPackagePanel_Craftable");

            // Just after the bench takes a card, while the others glide to their new places.
            game.Tap("btn_clearCraft").Wait(1);
            // Finds the card by its table name and taps the parent of its node. First throws if
            // the knapsack shows no 小刀, so the run has to be given one.
            game.Tap(game.All<CardViewCell_Player>().First(view => Tables.GetCardName(view.GetData().SettingId) == "小刀").Node.Parent!);
            shots.Save(game.Wait(0.03f), "CardPackagePanel_Gliding");
        }

        using var winter = TestGame.InRun(WinterDay, ["保鲜盒", "增肌粉", "粗盐"]);
        shots.Save(winter.Wait(0.5f), "CardPackagePanel_Empty");
        // Adds up to 60 food rows from the end of the card table, 12 of each, which makes up to
        // 720 cards; the wheel then scrolls the panel.
        Give(Tables.RofCardTable.Rows.Where(row => row.type == nameof(CardType.Food)).TakeLast(60).Select(row => Card(row.name, 12)));
        winter.Wait(0.5f).Wheel(winter.Find<CardPackagePanel>().Node.WorldRect.Center, 4);
        shots.Save(winter, "CardPackagePanel_Fullest");
    }

    private static void TakeFaces(ShotFolder shots)
    {
        using var game = TestGame.InRun(holding: ["保鲜盒", "增肌粉", "粗盐"]);
        var ui = UIManager.Instance;
        var grid = Kit.Grid(5, CardFace.Pitch, new Vector2(0, 4));
        // The grid gets a backdrop of its own on the top canvas, so the faces are shown apart from
        // the run's panels.
        Kit.Solid(Palette.Wood).Stretch().With(grid).SetParent(ui.GetPanelParent(UIParentType.TopCanvas));
        var bow = Card("复合弓");
        // A card in the slot of another makes this the face of a loaded bow.
        bow.Slot = Card("箭矢");
        var stale = Card("土豆炖肉", 99);
        stale.Durability = 0.5f;
        // Ranks the rows by their number of condition values, so the four fullest faces are taken
        // from the table and follow its changes.
        var richest = Tables.RofCardTable.Rows.OrderByDescending(row => Tables.FindConditionVal(row.ID).Count).Take(4);
        // The range 1..6 takes indexes 1 to 5, from the second 古钱币 to 光刻机, so the doubled coin
        // appears once.
        string[] others = ["熏兽肉", "熟鱼肉", "蜂蜜", "咖啡", "死雪色驼鹿", "放置的大刺网", "巨兽夹", "土豆幼苗", "篝火", "好运", .. Treasures[1..6]];
        // Names become stacks of two here. The bow and the stew join as finished cards, since a
        // name alone can't carry a slot or a durability.
        foreach (var card in richest.Select(row => row.name).Concat(others).Select(name => Card(name, 2)).Append(bow).Append(stale))
        {
            ui.OpenUI<CardViewCell_Player>(grid, card)!.ShowCell();
        }

        // Keeps the first aura of each quality. A card is generated for every row just to learn
        // its type.
        foreach (var aura in Tables.RofAirdropCardTable.Rows.Where(row => Card(row.name).CardIsType(CardType.Aura)).DistinctBy(row => row.quality))
        {
            ui.OpenUI<AuraCardView>(grid, Card(aura.name, 2), true);
        }

        shots.Save(game.Wait(0.3f), nameof(CardViewCell));
    }

    private static void TakeNotices(ShotFolder shots)
    {
        using var game = TestGame.InRun(day: 3);
        // Queues one change, photographs its notice and dismisses it, so that the next notice
        // comes up alone. A null from stands for a card that was found, a null to for one that was
        // lost.
        void Shoot(string name, CardData? from, CardData? to, CardTurnType reason, string text)
        {
            SaveDataModel.RepositoryProxy.AddCard_Cache(from, to, reason, text);
            shots.Save(game.Wait(0.9f), name);
            game.DismissNotices();
        }

        // The event with the longest description puts the most text on the panel.
        var wordiestFind = Tables.RofCraftEventTable.Rows.MaxBy(row => row.des.Length)!;
        Shoot(nameof(CardFoundPanel), null, Card(wordiestFind.card), CardTurnType.Grown, wordiestFind.des);
        Shoot(nameof(CardTurnPanel), Card("熟兽肉", 3), Card("腐烂物", 3), CardTurnType.Rotten, "肉放得太久，已经不能吃了。");
        Shoot("CardTurnPanel_Frozen", Card("食浆果"), Card("冻浆果"), CardTurnType.Frozen, "一夜寒风，浆果全冻成了一坨。");
        Shoot("CardTurnPanel_Grown", Card("发酵瓶"), Card("浆果酒"), CardTurnType.Grown, "瓶子里飘出了酒香。");
        Shoot(nameof(CardLostPanel), Card("野兔"), null, CardTurnType.Rotten, "野兔趁夜跑掉了。");
        // Relies on Shoot having dismissed the last notice just before, so that its card is still
        // fading 0.3 seconds later.
        shots.Save(game.Wait(0.3f), nameof(CardView_Fading));
    }

    private static void TakeSafeBox(ShotFolder shots)
    {
        // The empty box takes a run of its own, without treasures and without unlocking.
        using (var game = TestGame.InRun(day: 3))
        {
            UIManager.Instance.OpenUI<TreasureSafeBoxPanel>(UIParentType.None);
            shots.Save(game.Wait(0.4f), "TreasureSafeBoxPanel_Empty");
        }

        using var winter = TestGame.InRun(WinterDay, Treasures);
        SaveDataModel.RepositoryProxy.UnlockSafeBoxLock();
        UIManager.Instance.OpenUI<TreasureSafeBoxPanel>(UIParentType.None);
        // Taps the fifth treasure cell; ElementAt throws if the box shows fewer.
        winter.Wait(0.4f).Tap(winter.All<CardViewCell_Treasure>().ElementAt(4).Node);
        shots.Save(winter.Wait(0.8f), nameof(TreasureSafeBoxPanel));
    }
}
