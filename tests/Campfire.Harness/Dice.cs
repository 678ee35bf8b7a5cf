namespace Campfire.Harness;

/// <summary>A random source that always falls at the same fraction of the range.</summary>
public sealed class Dice(double fraction) : Random
{
    /// <summary>Every chance above 0 comes true, and a weighted draw gives its first entry.</summary>
    public static Dice Lowest => new(0);

    /// <summary>Every chance below 100 % fails, and a weighted draw gives its last entry.</summary>
    public static Dice Highest => new(0.999999);

    /// <summary>A percent roll shows this number: it passes exactly for rates of at least that.</summary>
    public static Dice Percent(int roll) => new((roll - 0.5) / 100);

    public override int Next(int minValue, int maxValue) => minValue + (int)(fraction * (maxValue - minValue));

    public override double NextDouble() => fraction;
}
