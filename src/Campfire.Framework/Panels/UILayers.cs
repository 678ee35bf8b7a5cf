namespace Campfire.Framework;

/// <summary>The nodes of a scene that panels open into.</summary>
public static class UILayers
{
    internal const string Canvas = "Canvas";
    private const string Top = "TopCanvas";
    private const int TopOrder = 100;

    /// <summary>Puts the layers on the stage, unless they are there. Only the top one outlives a scene load.</summary>
    public static void Create()
    {
        if (Stage.Root.Find(Canvas) is null)
        {
            Stage.Add(Layer(Canvas).With(Layer("Panels"), Layer("Worlds"), Layer("Hints"), Layer("Tips")));
        }

        if (Stage.Root.Find(Top) is null)
        {
            Scenes.Keep(Stage.Add(Layer(Top), TopOrder));
        }
    }

    internal static string PathOf(UIParentType type) => type switch
    {
        UIParentType.None => $"{Canvas}/Panels",
        UIParentType.World => $"{Canvas}/Worlds",
        UIParentType.HintPanel => $"{Canvas}/Hints",
        UIParentType.TipPanel => $"{Canvas}/Tips",
        UIParentType.TopCanvas => Top,
        _ => type.ToString(),
    };

    private static Node Layer(string name) => new Node(name).Stretch();
}
