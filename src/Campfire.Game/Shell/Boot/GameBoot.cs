namespace Campfire.Game;

/// <summary>Where a host starts the game: it defines the scenes and loads the first.</summary>
public static class GameBoot
{
    public static void Start()
    {
        RichText.SpriteSource = name => Kit.LoadSprite(PathConstant.GetCommonIconPath(), name);
        Scenes.Define(BuildInitScene, UILayers.Create, UILayers.Create);
        Scenes.Load((int)GameScene.InitScene);
    }

    private static void BuildInitScene()
    {
        UILayers.Create();
        Scenes.Keep(Stage.Add(LogViewer.Create(), order: int.MaxValue));
        var starter = new InitHandler(() => Template.Create<LoadingPanel>(), () => Template.Create<ForceHintPanel>());
        Stage.Add(new Node(nameof(InitHandler)).Having(starter));
    }
}
