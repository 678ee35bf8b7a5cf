using System.Globalization;
using System.Text.RegularExpressions;

namespace Campfire.Tools;

/// <summary>One line of a sound source: words, and options written as name=number. A lone "#" starts a comment.</summary>
internal sealed partial class SoundLine
{
    private readonly string _file;
    private readonly int _number;
    private readonly Dictionary<string, string> _unreadOptions = [];

    private SoundLine(string file, int number, string text)
    {
        (_file, _number) = (file, number);
        var tokens = text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries).TakeWhile(token => token != "#").ToList();
        Words = [.. tokens.Where(token => !token.Contains('='))];
        foreach (var option in tokens.Except(Words).Select(token => token.Split('=', 2)))
        {
            _unreadOptions[option[0]] = option[1];
        }
    }

    public string[] Words { get; }

    public static List<SoundLine> Read(string file) =>
        [.. File.ReadLines(file).Select((text, index) => new SoundLine(file, index + 1, text)).Where(line => line.Words.Length > 0)];

    public PackException Fault(string message) => new(_file, _number, message);

    public float Number(string text, float min, float max) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw Fault($"'{text}' is not a number from {min} to {max}.");

    /// <summary>A frequency in hertz, written as such or as a note like A4, F#5 or Bb3.</summary>
    public float Pitch(string text)
    {
        const string Scale = "C D EF G A B";
        const int SemitonesToA4 = 57;
        if (NoteName().Match(text) is not { Success: true } note)
        {
            return Number(text, 20, AudioMixer.SampleRate * 0.4f);
        }

        var accidental = note.Groups[1].Value switch { "#" => 1, "b" => -1, _ => 0 };
        var semitones = Scale.IndexOf(text[0]) + accidental + (12 * (text[^1] - '0'));
        return 440 * MathF.Pow(2, (semitones - SemitonesToA4) / 12f);
    }

    public string? Option(string name) => _unreadOptions.Remove(name, out var text) ? text : null;

    public float Option(string name, float fallback, float min, float max) =>
        Option(name) is { } text ? Number(text, min, max) : fallback;

    /// <summary>Call it after reading every option that the line may have, to catch a misspelt one.</summary>
    public void RejectOtherOptions()
    {
        if (_unreadOptions.Count > 0)
        {
            throw Fault($"Unknown option '{_unreadOptions.Keys.First()}'.");
        }
    }

    [GeneratedRegex("^[A-G]([#b]?)[0-8]$")]
    private static partial Regex NoteName();
}
