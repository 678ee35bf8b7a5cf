namespace Campfire.Framework;

// Chances and draws, all from the shared random source.
public static partial class CoreCommonUtil
{
    /// <summary>A percent chance: 0 never succeeds, 100 always does.</summary>
    public static bool RateToBool(int rate) => RollPercent() <= rate;

    /// <summary>A chance from 0 to 1.</summary>
    public static bool RateToBool(float rate) => Rng.Range(0f, 1f) < rate;

    /// <summary>Draws ids with replacement from pairs of id (X) and weight (Y); null when there are no pairs.</summary>
    public static List<int>? GetIdAndNumByWeightRandomlly(IReadOnlyList<Vector2Int> idAndWeight, int num)
    {
        if (idAndWeight.Count == 0)
        {
            return null;
        }

        var totals = new int[idAndWeight.Count];
        for (int i = 0, total = 0; i < totals.Length; i++)
        {
            totals[i] = total += idAndWeight[i].Y;
        }

        var ids = new List<int>();
        while (ids.Count < num)
        {
            ids.Add(totals.Length == 1 ? idAndWeight[0].X : DrawId(idAndWeight, totals));
        }

        return ids;
    }

    /// <summary>Distinct indices below <paramref name="totalLength"/> in draw order, at most as many as exist.</summary>
    public static List<int> GetRandomSerialUnrepeatedIndex(int totalLength, int count)
    {
        var pool = new List<int>(Math.Max(totalLength, 0));
        for (var i = 0; i < totalLength; i++)
        {
            pool.Add(i);
        }

        var drawn = new List<int>();
        while (drawn.Count < count && pool.Count > 0)
        {
            var k = Rng.Range(0, pool.Count);
            drawn.Add(pool[k]);
            pool.RemoveAt(k);
        }

        return drawn;
    }

    public static string ToRandomSplited(string text, char separator)
    {
        var pieces = text.Split(separator);
        return pieces[Rng.Range(0, pieces.Length)];
    }

    /// <summary>Rounds at random: 2.37 becomes 3 in 37 cases of 100, and 2 otherwise.</summary>
    public static int FToInt(float num)
    {
        var whole = (int)num;
        return RateToBool((int)((num - whole) * 100)) ? whole + 1 : whole;
    }

    /// <summary>The share of the total at <paramref name="x"/> under a normal curve of deviation <paramref name="a"/>.</summary>
    public static int GetGaussWeight(int x, float a, int totalWeight)
    {
        const float peak = 0.3989423f;
        var deviations = x / a;
        return FToInt(totalWeight * (peak / a) * MathF.Pow(MathF.E, -0.5f * deviations * deviations));
    }

    public static List<float> WeightToRateList(IReadOnlyList<int> weights)
    {
        float total = weights.Sum();
        if (total == 0)
        {
            Log.Error("怎么权重都是0？");
            return [];
        }

        return [.. weights.Select(weight => weight / total)];
    }

    private static int RollPercent() => Rng.Range(1, 101);

    private static int DrawId(IReadOnlyList<Vector2Int> idAndWeight, int[] totals)
    {
        var roll = Rng.Range(0, totals[^1]);
        var index = totals[^1] == 0 ? 0 : FirstAbove(totals, roll);
        if (index < totals.Length)
        {
            return idAndWeight[index].X;
        }

        Log.Error("折半查找没找到对应id？请检查逻辑。");
        return -1;
    }

    private static int FirstAbove(int[] rising, int value)
    {
        var (low, high) = (0, rising.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = rising[middle] > value ? (low, middle) : (middle + 1, high);
        }

        return low;
    }
}
