using System.Globalization;

namespace Campfire.Engine;

/// <summary>A value over one cycle. It eases from key to key, and from the last key round to the first.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;
    private readonly float _duration;

    private Curve((float Time, float Value)[] keys, float duration) => (_keys, _duration) = (keys, duration);

    /// <summary>Reads values spread evenly over the cycle ("0 4" swings like a sine) or timed ones ("0.2:0 1.5:4").</summary>
    public static Curve Parse(string text, float duration, float factor = 1)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var keys = new (float Time, float Value)[words.Length];
        for (var i = 0; i < words.Length; i++)
        {
            var numbers = Array.ConvertAll(words[i].Split(':', 2), number => float.Parse(number, CultureInfo.InvariantCulture));
            keys[i] = (numbers.Length == 2 ? numbers[0] : duration * i / words.Length, numbers[^1] * factor);
            if (keys[i].Time < 0 || keys[i].Time > duration || (i > 0 && keys[i].Time <= keys[i - 1].Time))
            {
                throw new FormatException($"Key times must rise from 0 to {duration}: \"{text}\"");
            }
        }

        return keys.Length > 0 ? new Curve(keys, duration) : throw new FormatException("A curve needs a key.");
    }

    /// <summary>The value at a time from 0 to the cycle's length.</summary>
    public float Evaluate(float time)
    {
        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
        {
            next++;
        }

        var from = next > 0 ? _keys[next - 1] : (Time: _keys[^1].Time - _duration, _keys[^1].Value);
        var to = next < _keys.Length ? _keys[next] : (Time: _keys[0].Time + _duration, _keys[0].Value);
        var progress = to.Time > from.Time ? (time - from.Time) / (to.Time - from.Time) : 0;
        return float.Lerp(from.Value, to.Value, (1 - float.CosPi(progress)) / 2);
    }
}
