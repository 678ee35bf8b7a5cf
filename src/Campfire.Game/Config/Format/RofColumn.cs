using System.Globalization;

namespace Campfire.Game;

public readonly record struct RofColumn(string Name, RofCellType Type)
{
    /// <summary>The int, long, float or string that a written cell stands for; null when it is not of this type.</summary>
    public object? Parse(string text) => Type switch
    {
        RofCellType.Int when int.TryParse(text, CultureInfo.InvariantCulture, out var value) => value,
        RofCellType.Long when long.TryParse(text, CultureInfo.InvariantCulture, out var value) => value,
        RofCellType.Float when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            && float.IsFinite(value) => value,
        RofCellType.Text => text,
        _ => null,
    };
}
