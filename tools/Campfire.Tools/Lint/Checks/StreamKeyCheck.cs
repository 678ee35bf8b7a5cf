/*
 * Rebuilds the event keys that play can produce and reports table rows that use any other. Run
 * collects keys from day cards and from reachable recipes, through AddCraftKeys and AddFindKeys,
 * into two shared sets. Only when both are full may RequireBuilt and CheckChat read them, or valid
 * rows would be reported. The text of each key has to match exactly, with its order of names,
 * underscores and closing digit.
 */
namespace Campfire.Tools;

/// <summary>A chat line or a popularity row counts only under a key that the game builds in play.</summary>
internal sealed class StreamKeyCheck(LintedContent content, Reach reach) : ILintCheck
{
    private const string KeyColumn = "streamEventType";

    /// <summary>The chat drops a shorter batch.</summary>
    private const int FewestLinesShown = 2;

    /// <summary>
    /// The closing 1 belongs to the key, so option 2 gives "EskimoReward_21".
    /// </summary>
    private readonly HashSet<string> _popularityKeys =
        ["FoxReward1", .. RunTableCheck.VisitorOptions.Select(n => $"EskimoReward_{n}1")];
    private readonly HashSet<string> _chatKeys = [];

    public void Run()
    {
        _popularityKeys.UnionWith(reach.DayCards.Select(card => $"Meet_{card}1"));
        foreach (var recipe in reach.Recipes)
        {
            AddCraftKeys(recipe);
            AddFindKeys(recipe);
        }

        // This goes one way: chat lines may use popularity keys, but a popularity row can't use a
        // key built for chat alone.
        _chatKeys.UnionWith(_popularityKeys);
        content.RequireUnique("RofStreamPopularity", KeyColumn);
        content["RofStreamPopularity"].ForEach(row => RequireBuilt(row, _popularityKeys));
        CheckChat();
    }

    private void CheckChat()
    {
        var seasons = Enum.GetNames<SeasonType>();
        content.RequireRows("RofStreamChatCommon", KeyColumn, seasons);
        var groups = content["RofStreamChatCommon"].ToLookup(row => row[KeyColumn]);
        foreach (var lines in content["RofStreamChat"].GroupBy(row => row[KeyColumn]))
        {
            // The first line of a key speaks for all its lines; publicType on later ones isn't
            // looked at here.
            var (first, group) = (lines.First(), lines.First()["publicType"]);
            RequireBuilt(first, _chatKeys);
            // A known group is enough by itself. Without one, the cell must be empty, the key must
            // have two lines or more, and it must not be a meeting key.
            content.Require(groups.Contains(group) || (group == "" && lines.Count() >= FewestLinesShown && !lines.Key.StartsWith("Meet_")),
                first, "publicType", $"{lines.Key} needs a group of RofStreamChatCommon");
        }

        // A common group is also in use when any chat line names it, even if its name is no event
        // key.
        HashSet<string> shown = [.. _chatKeys, .. seasons, .. content["RofStreamChat"].Select(row => row["publicType"])];
        foreach (var group in groups)
        {
            RequireBuilt(group.First(), shown);
        }
    }

    private void RequireBuilt(TableRow row, HashSet<string> keys) =>
        content.Require(keys.Contains(row[KeyColumn]), row, KeyColumn, $"the game never builds the key {row[KeyColumn]}");

    private void AddCraftKeys(Recipe recipe)
    {
        // One of these tags is enough to leave the recipe without craft keys, whatever other tags
        // it has.
        if (recipe.Tags.Any(tag => tag is CraftTag.AirHunt or CraftTag.Knife or CraftTag.Feed))
        {
            return;
        }

        var (a, b, outcome) = (recipe.A.Name, recipe.B.Name, recipe.IsSuccess ? 1 : 0);
        // Either card may come first in the key, so a success of X with Y adds both "Craft_XY_1"
        // and "Craft_YX_1".
        _popularityKeys.UnionWith([$"Craft_{a}{b}_{outcome}", $"Craft_{b}{a}_{outcome}"]);
        foreach (var tag in recipe.Tags)
        {
            _chatKeys.UnionWith(new[] { a, b }.Select(card => $"Craft{tag}_{SaveDataUtil.ToAliveName(card)}_{outcome}"));
            var unusual = CommonConstant.UnusualHuntTags.Contains(tag);
            if (CommonConstant.HuntTags.Contains(tag))
            {
                // Unusual hunts have one key for success and failure alike; the others end in 1 or
                // 0.
                _chatKeys.Add(unusual ? $"{tag}Animal" : $"{tag}Animal{outcome}");
            }

            if (unusual || tag == CraftTag.EatRaw)
            {
                // All unusual hunt tags share the word ToolHunt, while EatRaw keeps its own name.
                var deed = unusual ? "ToolHunt" : $"{tag}";
                _popularityKeys.UnionWith([$"Craft{deed}_{SizeWords(a)}_{outcome}", $"Craft{deed}_{SizeWords(b)}_{outcome}"]);
            }
            else if (tag is CraftTag.WoodEtc or CraftTag.OrbEtc)
            {
                // The side before the second underscore stays empty, and the result's name runs
                // straight into the outcome digit.
                _popularityKeys.UnionWith([$"Craft{tag}__{recipe.C.Name}{outcome}", $"Craft{tag}__{recipe.D.Name}{outcome}"]);
            }
        }
    }

    /// <summary>
    /// Adds a key for each card that the finding event can draw, rare forms included where FindsOf
    /// adds them. A recipe without such an event draws nothing and adds no key.
    /// </summary>
    private void AddFindKeys(Recipe recipe)
    {
        foreach (var card in content.FindsOf(recipe))
        {
            // Cases are tried from the top, so fish events never reach the animal case. The second
            // case compares enum values and therefore depends on the order of EventType.
            switch (recipe.Find)
            {
                case >= EventType.FishA and <= EventType.FishF:
                    _popularityKeys.Add($"Fish_{SaveDataUtil.ToAliveName(card)}1");
                    break;
                case <= EventType.SmallRaffle when content.IsAnimal(card):
                    _popularityKeys.Add($"{recipe.Find}_{SizeWords(card)}1");
                    _chatKeys.Add($"{recipe.Find}_{SaveDataUtil.ToAliveName(card)}1");
                    break;
                case EventType.FindTreasure or EventType.FindTreasureApple:
                    _popularityKeys.Add($"{recipe.Find}_{card}1");
                    break;
            }
        }
    }

    /// <summary>Such as "SmallAnimal"; "NoneNone" for an empty side.</summary>
    private string SizeWords(string card) =>
        (content.Cards.GetValueOrDefault(SaveDataUtil.ToAliveName(card))?["size"] ?? "None") + (content.IsAnimal(card) ? "Animal" : "None");
}
