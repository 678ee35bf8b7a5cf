using static Campfire.Game.StateServices;

namespace Campfire.Harness;

/// <summary>Sets a board up for a test or a picture.</summary>
public static class TestBoards
{
    /// <summary>Writes cards into the first slots, from names such as "野兔 放置的陷阱(死野兔)". The other slots are emptied.</summary>
    public static void Lay(this IList<CardData> slots, CardPackageType package, string cards)
    {
        var entries = cards.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < slots.Count; i++)
        {
            slots[i].Set(i < entries.Length ? NewCard(entries[i].TrimEnd(')').Split('('), package) : new CardData());
        }
    }

    /// <summary>Opens an area's board afresh in the place of the open one, whatever the season.</summary>
    public static TestGame OpenBoard(this TestGame game, AreaType area)
    {
        if (Tables.GetSeason(Role.DayIndex) == SeasonType.Winter)
        {
            UIManager.Instance.OpenUI<AreaPanel>($"AreaPanel_{area}", game.Find<AreaPanel>().Node.Parent);
        }
        else
        {
            EventManager.SendEvent(EventConstant.SwitchToArea, area, true);
        }

        return game.Settle();
    }

    /// <summary>The view that shows this slot of the open board.</summary>
    public static AreaCardBase ViewOf(this TestGame game, CardData slot) =>
        game.All<AreaCardBase>().Single(view => ReferenceEquals(view.areaCard, slot));

    private static CardData NewCard(string[] names, CardPackageType package)
    {
        var card = Generator.NewCard(names[0], package);
        card.Slot = names is [_, var held] ? Generator.NewCard(held, CardPackageType.Player) : null;
        return card;
    }
}
