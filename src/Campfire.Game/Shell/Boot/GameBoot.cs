namespace Campfire.Game;

/// <summary>Where a host starts the game: it defines the scenes and loads the first.</summary>
public static class GameBoot
{
    private const string TopCanvasName = "TopCanvas";

    public static void Start()
    {
        Template.Register(typeof(GameBoot).Assembly);
        RichText.SpriteSource = name => Kit.LoadSprite(PathConstant.GetCommonIconPath(), name);
        Scenes.Define(BuildInitScene, BuildCanvas, BuildCanvas);
        Scenes.Load((int)GameScene.InitScene);
    }

    private static void BuildInitScene()
    {
        BuildCanvas();
        Scenes.Keep(Stage.Add(Kit.Layer().Named(TopCanvasName), order: 1));
        Scenes.Keep(Stage.Add(LogViewer.Create(), order: 2));
        var starter = new InitHandler(() => Template.Create<LoadingPanel>(), () => Template.Create<ForceHintPanel>());
        Stage.Add(new Node(nameof(InitHandler)).Having(starter));
    }

    private static void BuildCanvas() => Stage.Add(Kit.Layer(
        Kit.Layer().Named("Panels"),
        Kit.Layer().Named("Worlds"),
        Kit.Layer().Named("Hints"),
        Kit.Layer().Named("Tips")).Named("Canvas"));
}
