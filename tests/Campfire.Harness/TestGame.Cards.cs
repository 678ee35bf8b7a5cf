using static Campfire.Game.StateServices;

namespace Campfire.Harness;

public sealed partial class TestGame
{
    /// <summary>Whether the knapsack has such a card. One on the bench does not count.</summary>
    public bool Holds(string name) => CountOf(name) > 0;

    /// <summary>How many such cards the knapsack has, over all its stacks.</summary>
    public int CountOf(string name) =>
        Repository.PlayerKnapsackCards.Where(card => IsNamed(card, name)).Sum(card => card.StackingCount);

    /// <summary>Taps a card in the knapsack, turning to the first tab and scrolling as needed, or else on the board.</summary>
    public TestGame TapCard(string name)
    {
        // A redraw that is due reorders the knapsack.
        Step();
        var inKnapsack = Holds(name) && IsOpen<CardPackagePanel>();
        return Tap(inKnapsack ? RevealInKnapsack(name, card => IsNamed(card, name)) : FindOnBoard(name)).Wait(0.1f);
    }

    /// <summary>Taps one particular entry of the knapsack.</summary>
    public TestGame TapCard(CardData entry) =>
        Wait(FrameSeconds).Tap(RevealInKnapsack(Tables.GetCardName(entry.SettingId), card => card.Id == entry.Id)).Wait(0.1f);

    /// <summary>Dismisses the card notices, one after another, until none shows.</summary>
    public TestGame DismissNotices()
    {
        while (IsOpen<CardNoticePanel>())
        {
            Wait(0.25f).Tap(Find<CardNoticePanel>().Node.Descendants().First(node => node.Name == "btn_ok"));
        }

        return this;
    }

    private static bool IsNamed(CardData card, string name) =>
        Tables.GetCardName(card.SettingId) == name || Tables.GetCardCombineName(card) == name;

    private Node RevealInKnapsack(string name, Func<CardData, bool> isWanted)
    {
        var knapsack = Find<CardPackagePanel>();
        if (!knapsack.ShownCards.Any(isWanted) && CanTap("全部"))
        {
            Tap("全部").Wait(0.2f);
        }

        var index = knapsack.ShownCards.ToList().FindIndex(card => isWanted(card));
        if (index < 0)
        {
            throw Failure($"The knapsack does not list {name}.");
        }

        knapsack.GridView.JumpTo(index, Alignment.Middle);
        Wait(0.1f);

        // As a player would, it waits for a knapsack that has just changed its order to take taps again.
        WaitUntil(() => knapsack.TakesTaps, seconds: 1);
        return knapsack.GridView.GetCurSelectionCell()?.Node ?? throw Failure($"No cell shows {name}.");
    }

    /// <summary>Goes by the card's picture or its caption, whichever view draws it.</summary>
    private Node FindOnBoard(string name)
    {
        Stage.Root.UpdateLayout();
        return ShownNodes()
            .Where(node => node.Get<Image>()?.Sprite?.Name == name || node.Get<Label>()?.Text == name)
            .FirstOrDefault(node => ReachablePoint(node) is not null)
            ?? throw Failure($"No card {name} can be tapped, in the knapsack or on the board.");
    }
}
