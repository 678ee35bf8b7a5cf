/*
 * Takes the application from start-up to its first scene and then from scene to scene. Init
 * prepares the resource tool, shows the loading panel and starts loading; OnResourcesLoaded reads
 * the tables and starts the SDK, and OnSdkInited moves on to the main menu. Every scene change
 * goes through LoadScene, which clears the old scene's sounds, UI and world and leaves the rest to
 * a coroutine that reports progress and opens the new scene's first panels.
 */
using System.Collections;

namespace Campfire.Game;

/// <summary>Boots the application and moves it between its scenes.</summary>
public sealed class GameManager : ManagerBase<GameManager>
{
    private const int FrameRate = 90;
    private const float SceneLoadCloseDelay = 1;

    private bool _isAuthorized;
    private bool _isGM;
    /// <summary>
    /// Set by LoadScene and cleared by its coroutine once the scene is in; requests made in between
    /// are dropped, not queued.
    /// </summary>
    private bool _isLoadingScene;

    public void Init(Func<UIBase> loader, Func<UIBase> hint)
    {
        // The tool and its failure callback are set before loading starts; a retry ends in the
        // same OnResourcesLoaded as a first success.
        InitResource(onFailure: isStorageFull => ResourceManager.Instance.OfferRetry(hint, OnResourcesLoaded, isStorageFull));
        UIManager.Instance.OpenOnTop<LoadingPanel>(loader().Node, "初始化游戏中...", 0f);
        ResourceManager.Instance.LoadGameFileAndResources(hint, OnResourcesLoaded);
    }

    /// <param name="onFailure">Runs when the start-up cannot open the game's files, told whether the disk was full.</param>
    public void InitResource(Action<bool>? onFailure = null) => ResourceManager.Instance.SetResourceTool(new AndroidResourceHandler
    {
        OnLocalLoading = UIManager.Instance.OnLocalLoading,
        OnStartUpFailed = (_, isStorageFull) => onFailure?.Invoke(isStorageFull),
    });

    public void LoadTable() => RofManagerConfig.Instance.Create();

    public void InitSDK() => SdkManager.Instance.InitSdk();

    public void OnSdkInited()
    {
        CraftWarmUp.Start();
        EventManager.SendEvent(EventConstant.LoadingPanel_Close);
        LoadScene(GameScene.MainMenu);
    }

    /// <summary>Does nothing while another scene is loading.</summary>
    public void LoadScene(GameScene scene)
    {
        if (_isLoadingScene)
        {
            return;
        }

        _isLoadingScene = true;
        // Cleared before the coroutine starts, so the sweep comes ahead of the loading panel and
        // the new scene's panels.
        ClearEveryThing();
        GameUpdateManager.Instance.StartCoroutine(LoadSceneBetweenLoading(scene));
    }

    public void ClearEveryThing()
    {
        AudioManager.Instance.ClearAllSounds();
        UIManager.Instance.ClearAll();
        WorldManager.Instance.ClearAll();
    }

    /// <summary>Writes the save at once; see <see cref="SaveRoutine"/>. There is only one archive, new or not.</summary>
    public void SaveGame(bool newArchive = false, Action? doAfterSaving = null) => SaveRoutine.SaveGame(doAfterSaving);

    public bool IsGM() => _isGM;

    public void ActivateGM() => _isGM = true;

    public bool IsAuthorized() => _isAuthorized;

    public void SetAuthorized(bool authorized) => _isAuthorized = authorized;

    protected override void OnCreate()
    {
        (_isAuthorized, _isGM) = (false, false);
        (App.TargetFrameRate, App.VerticalSync, App.MultiTouch, App.KeepScreenAwake) = (FrameRate, false, true, true);
    }

    private static void OpenFirstPanels(GameScene scene)
    {
        var ui = UIManager.Instance;
        if (scene == GameScene.MainMenu)
        {
            ui.OpenUI<MainMenuPanel>(UIParentType.None);
            ui.OpenUI<ScreenEffectPanel>(UIParentType.TopCanvas);
        }
        else if (scene == GameScene.GamePlay)
        {
            OpenGamePlay(ui);
        }
    }

    private static void OpenGamePlay(UIManager ui)
    {
        // Tested before the survival state: a player whose guide is unfinished gets the guide
        // panel even with a run in progress.
        if (!SaveDataModel.PublicProxy.Novice.GuidingIsDone)
        {
            SaveDataModel.PublicProxy.StarMainGuide();
            ui.OpenUI<MainPanel_NewGuide>(UIParentType.None);
        }
        else if (SaveDataModel.RoleProxy.IsInSurvival)
        {
            ui.OpenUI<MainPanel>(UIParentType.None, true);
        }
        else
        {
            ui.OpenRankPanel();
        }
    }

    private void OnResourcesLoaded()
    {
        // Tables come first because the SDK step leads on to the main menu.
        LoadTable();
        InitSDK();
    }

    private IEnumerator LoadSceneBetweenLoading(GameScene scene)
    {
        UIManager.Instance.OnLocalLoading("正在加载场景...", SceneLoadCloseDelay);
        var load = Scenes.LoadAsync((int)scene);
        // Holds the loaded scene back until the loop below sees its progress reach ReadyProgress.
        load.AllowActivation = false;
        while (!load.IsDone)
        {
            load.AllowActivation = load.Progress >= SceneLoad.ReadyProgress;
            // The bar follows the real progress up to the ready mark, then jumps to 1 while the
            // scene is activated.
            EventManager.SendEvent(EventConstant.LoadingPanel_Process, load.AllowActivation ? 1f : load.Progress);
            yield return null;
        }

        // Cleared before the panels open, so one of them may ask for another scene, and an
        // exception there cannot block later loads.
        _isLoadingScene = false;
        try
        {
            OpenFirstPanels(scene);
            Log.Info($"进入场景：{scene}");
        }
        finally
        {
            // Sent even when a first panel throws, so the loading panel is still told to close.
            EventManager.SendEvent(EventConstant.LoadingPanel_Close);
        }
    }
}
