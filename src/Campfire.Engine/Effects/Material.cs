using System.Text.Json;

namespace Campfire.Engine;

/// <summary>
/// Named values that change how an image is drawn. The engine knows one effect: while "_EnableBurnFade" is not 0, the
/// picture burns away as "_BurnFade" falls from 1 to 0, along an edge of "_BurnColor".
/// </summary>
public sealed class Material
{
    // Each stage is painted once and then copied, for every picture that burns.
    private const int BurnStages = 24;

    private readonly Dictionary<string, float> _floats = [];
    private readonly Dictionary<string, Color> _colors = [];
    private BurntDrawing? _burnt;

    /// <summary>A copy whose values change on their own.</summary>
    public Material(Material source) => (Shader, _floats, _colors) = (source.Shader, new(source._floats), source._colors);

    private Material(string name, JsonElement values)
    {
        var properties = new List<ShaderProperty>();
        foreach (var property in values.EnumerateObject())
        {
            var isFloat = property.Value.ValueKind == JsonValueKind.Number;
            properties.Add(new ShaderProperty(property.Name, isFloat ? ShaderPropertyType.Float : ShaderPropertyType.Color));
            if (isFloat)
            {
                _floats[property.Name] = property.Value.GetSingle();
            }
            else
            {
                _colors[property.Name] = Color.Parse(property.Value.ToString());
            }
        }

        Shader = new Shader(name, properties);
    }

    public Shader Shader { get; }

    /// <summary>Reads a JSON object whose members are numbers and "#RRGGBB" colours.</summary>
    public static Material Parse(string name, string json)
    {
        using var document = JsonDocument.Parse(json);
        return document.RootElement.ValueKind == JsonValueKind.Object
            ? new Material(name, document.RootElement)
            : throw new FormatException("A material is a JSON object.");
    }

    /// <summary>
    /// Runs, on data of its own, what the first burning picture would compile in its frame: the maps and lists over this
    /// engine's own types, which no code compiled ahead holds.
    /// </summary>
    public static void WarmUp()
    {
        var burning = new Material(Parse("", """{ "_EnableBurnFade": 1, "_BurnFade": 0.5, "_BurnColor": "#FFFFFF" }"""));
        burning.SetFloat("_BurnFade", burning.GetFloat("_BurnFade"));
        _ = burning.Apply(new Box(Color.White));
        _ = burning.Shader.Properties.Where(static property => property.Type == ShaderPropertyType.Float)
            .Where(static property => property.Name.Length > 0).Select(static property => property.Name).ToList();
    }

    /// <summary>0 for a property that the material lacks.</summary>
    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => _floats[name] = value;

    /// <summary>The drawing as this material now shows it.</summary>
    internal IDrawing Apply(IDrawing drawing)
    {
        var burnt = MathF.Round((1 - Math.Clamp(GetFloat("_BurnFade"), 0, 1)) * BurnStages) / BurnStages;
        if (burnt == 0 || GetFloat("_EnableBurnFade") == 0)
        {
            return drawing;
        }

        if (_burnt?.Share != burnt || !_burnt.Drawing.Equals(drawing))
        {
            _burnt = new BurntDrawing(drawing, burnt, _colors.GetValueOrDefault("_BurnColor", Color.White));
        }

        return _burnt;
    }
}
