using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>A track with two fills: a condition as it is now, and as it will be tomorrow morning.</summary>
internal static class ConditionGauge
{
    private const float GlideSeconds = 0.5f;
    private const float Height = 54;

    private static readonly Box EnergyNow = Fill(Palette.Leaf);
    private static readonly Box EnergyRestored = new(Color.Rgb(0x3B3521), Height);
    private static readonly Box CaloriesKept = Fill(Color.Rgb(0xF59540));
    private static readonly Box CaloriesBurnt = new(Color.Rgb(0xA85A2A), Height);

    public static Node Track(float width, out Image now, out Image tomorrow, out Label text)
    {
        var track = Kit.Shape(new Box(Palette.Soot, Height), width, Height).With(
            Kit.Picture().Stretch(4).As(out tomorrow),
            Kit.Picture().Stretch(4).As(out now),
            Kit.Text(Styles.Outlined(34), "", width, Height).As(out text));
        now.FillAmount = tomorrow.FillAmount = 0;
        return track;
    }

    /// <summary>The night restores energy and burns everything else, and the shorter fill has to lie on top.</summary>
    public static void Dress(ConditionType type, Image now, Image tomorrow)
    {
        var rises = type == ConditionType.Energy;
        (now.Drawing, tomorrow.Drawing) = rises ? (EnergyNow, EnergyRestored) : (CaloriesBurnt, CaloriesKept);
        (rises ? tomorrow : now).Node.SetSiblingIndex(0);
    }

    /// <summary>Starts both fills toward the condition's values, and returns the present one.</summary>
    public static int Glide(ConditionType type, Image now, Image tomorrow)
    {
        var value = Role.GetConditionVal(type);
        Glide(now, value);
        Glide(tomorrow, Role.GetConditionPreVal(type, Role.DayIndex, fixByBorder: false));
        return value;
    }

    private static void Glide(Image fill, int value)
    {
        fill.Node.KillTweens();
        fill.TweenFill((float)value / RoleProxy.FullCondition, GlideSeconds);
    }

    private static Box Fill(Color color) => new(color, Height) { Gloss = 9 };
}
