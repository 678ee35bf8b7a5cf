namespace Campfire.Tools;

/// <summary>What a player can do in a run. A bot's moves go straight to the rules, or through the real screens.</summary>
internal interface IHands
{
    AreaType Area { get; }

    void Open(AreaType area);

    /// <summary>Taps a card on the board that is open.</summary>
    void Tap(CardData slot);

    /// <summary>Puts a knapsack card on the bench.</summary>
    void Hold(CardData card);

    void Craft();

    void ClearBench();

    void ClaimReward();

    void TakeAirdrop(CardData card);

    /// <summary>With null, sends him away.</summary>
    void AnswerVisitor(EskimoOption? option);

    void Sleep(int toTheDay);
}
