/*
 * Carries out a bot's decisions as taps on named buttons, tabs and card views of a running test
 * game. Most moves end in Rest, which lets the screen settle and dismisses notices so that the
 * next tap is not blocked. The open area is tracked here rather than read from the screen, so Open
 * and Sleep must keep it in step. Notable events go into the set handed in by the caller.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Tools.Tests;

/// <summary>Makes a bot's moves by tapping the real screens, and notes what it met on the way.</summary>
internal sealed class TapHands(TestGame game, HashSet<string> met) : IHands
{
    private static readonly Dictionary<AreaType, string> Tabs = new()
    {
        [AreaType.Camp] = "营地",
        [AreaType.Forest] = "森林",
        [AreaType.Beach] = "沙滩",
    };

    public AreaType Area { get; private set; } = AreaType.Camp;

    public void Open(AreaType area)
    {
        if (area != Area)
        {
            Area = area;
            // Last picks among several running labels that may carry the same text.
            game.Tap(game.Find<AreaTypeChooseHandler>().Node.GetAllInChildren<Label>().Last(tab => tab.IsRunning && tab.Text == Tabs[area]).Node);
            Rest();
        }
    }

    public void Tap(CardData slot)
    {
        var name = Tables.GetCardName(slot.SettingId);
        // Noted before the tap, as the slot may hold something else afterwards. A ripe plot counts
        // as "harvest", a set trap lying in a slot as "catch", and other cards by name.
        met.Add(FarmRules.IsRipe(slot) ? "harvest" : slot.CardIsType(CardType.TrapSet) && slot.Slot is not null ? "catch" : name);
        game.Tap(game.ViewOf(slot).Node);
        Rest();
    }

    public void Hold(CardData card) => game.TapCard(card);

    public void Craft()
    {
        game.Tap("btn_craft");
        // The hint appears for some crafts only, so it is confirmed just when open.
        if (game.IsOpen<CommonHintPanel>())
        {
            game.Tap("btn_confirm");
        }

        Rest();
    }

    public void ClearBench()
    {
        if (Role.IsInSurvival && !StateServices.Repository.CraftingKnapsackIsEmpty)
        {
            game.Wait(0.3f).Tap("btn_clearCraft");
            Rest();
        }
    }

    public void ClaimReward()
    {
        Open(AreaType.Camp);
        game.Tap("btn_reward").Wait(0.5f);
        if (game.IsOpen<AirdropTreasurePanel>())
        {
            game.Tap("btn_ok");
            Rest();
            StoreATreasure();
        }
    }

    public void TakeAirdrop(CardData card)
    {
        met.Add("airdrop");
        game.Tap(game.All<AirdropCardView>().First(view => view.GetCard().Card.Id == card.Id).Node).Tap("btn_confirm");
        Rest();
    }

    public void AnswerVisitor(EskimoOption? option)
    {
        game.Tap("btn_eskimo").Settle();
        if (option is { } given)
        {
            met.Add("trade");
            game.Tap("拿出" + given.CardName);
        }

        game.Tap(option is null ? "btn_cancel" : "btn_confirm").Wait(1);
        Rest();
    }

    public void Sleep(int toTheDay)
    {
        // Going to bed is skipped when the survival is over or the day has already come, but the
        // wait for morning still follows.
        if (Role.IsInSurvival && Role.DayIndex != toTheDay)
        {
            game.GoToBed();
        }

        Area = AreaType.Camp;
        game.WaitForMorning();
        if (game.IsOpen<GameAutumnWinPanel>())
        {
            game.Tap("btn_close");
            Rest();
        }
    }

    private void StoreATreasure()
    {
        met.Add("safe box");
        game.Tap("保险箱").Settle().Tap(nameof(CardViewCell_Treasure)).Wait(0.6f).Tap("btn_close");
        // Confirms that the taps really moved a card: an Id of 0 marks an empty slot.
        Assert.Contains(StateServices.Repository.Treasure.SafeBox, slot => slot.Id != 0);
    }

    private void Rest() => game.Settle().DismissNotices();
}
