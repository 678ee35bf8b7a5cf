using static Campfire.Game.StateServices;

namespace Campfire.Game;

// The craft bubble: what she says about the bench, the chance, and the cards that would come of it.
public sealed partial class SurvivalRoleView
{
    private const int CertainChance = 100;

    [BindEvent(EventConstant.SurvivalRole_RefreshOnChangeWithCraft)]
    private void RefreshCraftBubble(EventArg arg)
    {
        obj_craftDialogBubble.SetActive(!Repository.CraftingKnapsackIsEmpty);
        if (arg.GetValue<bool>(0))
        {
            txt_craftDes.Text = TrailOff(CraftBench.Recipes().Text);
            txt_sucTriggerRate.Text = "";
        }

        var preview = CraftBench.Preview();
        if (preview is not null)
        {
            ShowChance(SaveDataUtil.FixCraftTriggerRate(CraftRow(preview.Recipe).triggerRate, preview.Recipe.Tags));
        }
        else if (Repository.CraftingKnapsackIsSplittable)
        {
            ShowChance(CertainChance);
        }

        ShowPredictions(preview?.Results ?? []);
    }

    /// <summary>
    /// What she would tell of each outcome that the roll may choose is painted while she works, when the bubble has
    /// settled at its size: it pops up as the bench fills.
    /// </summary>
    private void PaintTellingsAhead()
    {
        var (good, bad, _) = CraftBench.Recipes();
        foreach (var recipe in good.Concat(bad))
        {
            txt_craftDes.PaintAhead(CraftResolver.Telling(recipe));
        }
    }

    [BindEvent(EventConstant.CraftBubble_ClearPredictions)]
    private void ClearPredictions(EventArg arg) => ShowPredictions([]);

    [BindEvent(EventConstant.CraftBubble_SetCraftText)]
    private void RefreshTxt(EventArg arg) => txt_craftDes.Text = (arg.GetValue<bool>(0) ? txt_craftDes.Text : "") + arg.GetValue<string>(1);

    /// <summary>A recipe's text is half a sentence, which the outcome completes; until then it trails off.</summary>
    private static string TrailOff(string text) => text.EndsWith('，') ? text[..^1] + "……" : text;

    private void ShowChance(int percent) => txt_sucTriggerRate.Text = $"<size=39>{percent}%</size>概率成功";

    private void ShowPredictions(List<CardData> cards)
    {
        UIManager.Instance.CloseAllUI(trans_grid_pred);
        cards.ForEach(card => UIManager.Instance.OpenUI<PredictionCardView>(trans_grid_pred, card));
        obj_titlePrediction.SetActive(cards.Count > 0);
        obj_forecast.SetActive(txt_sucTriggerRate.Text != "");
    }
}
