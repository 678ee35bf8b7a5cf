namespace Campfire.Tools;

/// <summary>Takes whatever a tap gives, and then crafts at random among the pairs that make something, until tired.</summary>
internal sealed class RandomBot(RecipeBook book, Streamer streamer, Random dice) : IBot
{
    // Some crafts cost nothing and undo each other.
    private const int MostCraftsInADay = 60;

    public void PlayDay()
    {
        streamer.DoTheRounds();
        for (var i = 0; i < MostCraftsInADay && streamer.IsInRun; i++)
        {
            streamer.TakeRewards(offer => offer[dice.Next(offer.Count)]);
            var moves = streamer.InReach.SelectMany(book.Using).Distinct().Where(streamer.CanMake).ToList();
            if (moves.Count == 0)
            {
                return;
            }

            streamer.Make(moves[dice.Next(moves.Count)]);
        }
    }
}
