/*
 * Packs a run's ending into a number of two-digit groups, and turns a downloaded Ranking into the
 * entry that a board shows. ToEntry reads the statistics by position, in the order of Included,
 * splits two of them with Groups and falls back to defaults where groups are missing.
 */
using System.Globalization;

namespace Campfire.Game;

/// <summary>A run's result travels as whole numbers made of two-digit groups. This reads them back.</summary>
internal static class RankRecordCodec
{
    /// <summary>The statistics that <see cref="ToEntry"/> expects, in its order.</summary>
    public static readonly string[] Included =
        [CommonConstant.Statistic_SkinsAndTitle, CommonConstant.Statistic_ReasonAndWeight, CommonConstant.Statistic_SurvivalDays];

    private const int GroupBase = 100;
    private static readonly int[] DefaultLook = [1, 1, 1, 1, 1, 0];

    /// <summary>
    /// The weight has to stay within 0 to 99: reason 3 with 40 gives 340, but with 140 it would
    /// give 440 and read back as 4 and 40.
    /// </summary>
    public static int PackReasonAndWeight(int reason, int weight) => (reason * GroupBase) + weight;

    public static SingleRankerInfoData ToEntry(Ranking ranking)
    {
        var (look, ending, days) = ranking.Statistics is [var first, var second, var third, ..] ? (first, second, third) : (0, 0, 0);
        // An ending of 0 makes a single group, so it takes the default pair.
        var (reason, weight) = Groups(ending) is [var why, var kilograms, ..] ? (why, kilograms) : (0, CommonConstant.Min_Fett);
        return SaveDataModel.GeneratorProxy.NewSingleRankerInfo(
            ranking.User.Nickname, ranking.User.Avatar, (int)Math.Abs(days), reason, weight, ToSkin(Groups(look)));
    }

    private static RankerSkinInfoData ToSkin(int[] groups)
    {
        // 10101010100 splits into 1, 1, 1, 1, 1 and 0. A look with fewer than six groups is
        // replaced whole, not filled up.
        var look = groups.Length >= DefaultLook.Length ? groups : DefaultLook;
        var ids = Array.ConvertAll(look, group => SaveDataUtil.SkinIdBase + group);
        // Group 0 in sixth place means no title, which is stored as 0 and not as the bare base.
        var title = ids[5] == SaveDataUtil.SkinIdBase ? 0 : ids[5];
        return SaveDataModel.GeneratorProxy.NewRankerSkinInfo(ids[0], ids[1], ids[2], ids[3], ids[4], title);
    }

    /// <summary>Most significant first: 340 gives 3 and 40.</summary>
    private static int[] Groups(double value)
    {
        var digits = ((long)Math.Abs(value)).ToString(CultureInfo.InvariantCulture);
        return [.. digits.PadLeft(digits.Length + (digits.Length % 2), '0').Chunk(2).Select(pair => int.Parse(pair))];
    }
}
