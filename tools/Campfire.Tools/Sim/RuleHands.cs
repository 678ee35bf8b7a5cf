/*
 * Carries out the actions that Streamer asks for through IHands by calling the game's rules
 * directly. Opening an area and tapping go to one HeadlessBoard, which also knows the current
 * area; the rest acts on the game's static state.
 */
using Campfire.Harness;
using static Campfire.Game.StateServices;

namespace Campfire.Tools;

/// <summary>Calls the rules that the screens would call. Make one after each start.</summary>
internal sealed class RuleHands : IHands
{
    private readonly HeadlessBoard _board = new();

    public AreaType Area => _board.Area;

    public void Open(AreaType area) => _board.Open(area);

    public void Tap(CardData slot) => _board.Tap(slot);

    public void Hold(CardData card) => StateServices.Repository.AddCard_Crafting(card, RepositoryProxy.NoPosition);

    public void Craft() => CraftResolver.Craft();

    public void ClearBench() => CraftBench.ClearCraft(isAutoClear: true);

    public void ClaimReward() => StreamRewards.Claim();

    public void TakeAirdrop(CardData card) => AirdropOffer.TryTake(card);

    public void AnswerVisitor(EskimoOption? option)
    {
        // Null turns the visitor away. An option carries a card name, which Piece.Named turns into
        // the kind that TryGive takes.
        if (option is { } given)
        {
            EskimoTrade.TryGive(Piece.Named(given.CardName).Kind, given.Index);
        }
        else
        {
            EskimoTrade.Decline();
        }
    }

    public void Sleep(int toTheDay)
    {
        DaySteps.Advance(Role.DayIndex, toTheDay);
        Screens.ShowNextCardNotice();
    }
}
