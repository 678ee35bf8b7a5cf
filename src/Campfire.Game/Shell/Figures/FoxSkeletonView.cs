/*
 * Keeps a fat and a skinny fox body under one node. OnOpen stores the skin id, initialises both
 * handlers and then gives them skeletons through SkeletonPrefabView's message, so SetBodyType only
 * has to switch which body is active. The refresh event runs the same loading again, but a fox
 * opened with a fixed skin id ignores it.
 */
namespace Campfire.Game;

/// <summary>The fox, thin or fat, with its origin between its feet. Opened with [fox skin id], 0 for the one worn.</summary>
public sealed class FoxSkeletonView : UIBase
{
    private const int WornSkin = 0;
    private const string Animation = "animation";

    private SkeletonGraphicHandler _skeletonH_Fat = null!;
    private SkeletonGraphicHandler _skeletonH_Skinny = null!;
    private int skinId;

    public override void OnOpen(object?[] args)
    {
        skinId = (int)args[0]!;
        _skeletonH_Fat.Init(Animation);
        _skeletonH_Skinny.Init(Animation);
        LoadBodies();
    }

    public override void OnClose()
    {
        _skeletonH_Fat.Clear();
        _skeletonH_Skinny.Clear();
    }

    public void SetBodyType(bool isfat)
    {
        _skeletonH_Fat.SetActive(isfat);
        _skeletonH_Skinny.SetActive(!isfat);
    }

    /// <summary>
    /// Fills both handler fields, so it must run before OnOpen. The skinny body shows until
    /// SetBodyType chooses.
    /// </summary>
    protected override Node Build() => new Node().With(
        Body("赤狐_fat").As(out _skeletonH_Fat).Hidden(),
        Body("赤狐_skinny").As(out _skeletonH_Skinny));

    private static Node Body(string skeleton) => new Node().Having(FigureTemplate.Handler(skeleton, SkeletonType.Fox, Animation));

    /// <summary>A body whose skeleton is missing keeps the one it has.</summary>
    private static void LoadBody(SkeletonGraphicHandler body, string skeleton)
    {
        if (SkeletonPrefabView.Request(skeleton, SkeletonType.Fox) is { } data)
        {
            body.SetSkeletonData(data);
        }
    }

    [BindEvent(EventConstant.AnimalSkeletonView_RefreshSKin)]
    private void RefreshSkin(EventArg arg)
    {
        if (skinId == WornSkin)
        {
            LoadBodies();
        }
    }

    private void LoadBodies()
    {
        // Id 0 is looked up in the save at each load, which is how a refresh picks up a newly worn
        // fox; any other id goes to the table unchanged. Without a row, both bodies keep their
        // skeletons.
        var id = skinId == WornSkin ? SaveDataModel.PublicProxy.CurSkinData.CurActivatedSkin.ActivatedFox : skinId;
        if (RofManagerConfig.Instance.RofFoxSkinTable.GetDataByID(id) is { } row)
        {
            LoadBody(_skeletonH_Fat, row.fileName_fat);
            LoadBody(_skeletonH_Skinny, row.fileName_skinny);
        }
    }
}
