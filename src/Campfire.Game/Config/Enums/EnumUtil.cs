namespace Campfire.Game;

/// <summary>Reads member names from table cells, and gives the labels that the player sees.</summary>
public static class EnumUtil
{
    private const string UnknownLabel = "???";

    /// <summary>Reads an exact member name, a number, or several names joined by ','.</summary>
    /// <exception cref="FormatException">The text is none of those.</exception>
    public static T ToEnum<T>(this string str)
        where T : struct, Enum =>
        Enum.TryParse(typeof(T), str, out var value) ? (T)value : throw new FormatException($"\"{str}\" is not a {typeof(T).Name}");

    public static string ToStringCN(this ConditionType type) => type switch
    {
        ConditionType.Energy => "体力",
        ConditionType.Fett => "脂肪",
        ConditionType.Calorie => "热量",
        _ => UnknownLabel,
    };

    public static string ToStringCN(this RoleSkinPartialType type) => type switch
    {
        RoleSkinPartialType.None => "套装",
        RoleSkinPartialType.FontHair => "前发",
        RoleSkinPartialType.BackHair => "后发",
        RoleSkinPartialType.BodyArmour => "衣着",
        RoleSkinPartialType.Gloves => "手饰",
        _ => UnknownLabel,
    };

    public static string ToStringCN(this CardRecordSize size) => size switch
    {
        CardRecordSize.Small => "小型",
        CardRecordSize.Middle => "中型",
        CardRecordSize.Large => "大型",
        _ => "",
    };

    public static string ToStringCN(this CardRecordKind kind) => kind switch
    {
        CardRecordKind.Plant => "植物",
        CardRecordKind.Marine => "海产",
        CardRecordKind.Fish => "鱼类",
        CardRecordKind.Bird => "禽类",
        CardRecordKind.Beast => "兽类",
        _ => "",
    };
}
