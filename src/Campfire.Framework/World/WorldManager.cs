/*
 * Takes singles and maps from the object pool, puts them under a parent node and tracks them until
 * they close. OpenAtlas sets the current map, on which GetWorldParent then finds the layers, so a
 * map must be open before its layers can be fetched. Open registers only singles that cannot
 * repeat; ClearAll therefore sweeps the known parents as well as the registers. An object's own
 * Close reports back through OnSingleClosed or OnAtlasClosed.
 */
namespace Campfire.Framework;

/// <summary>Opens and closes world objects and the map that they may stand on.</summary>
public sealed class WorldManager : ManagerBase<WorldManager>
{
    /// <summary>
    /// Without a node of this name in the scene no map can open, since OpenAtlas uses it as the
    /// parent.
    /// </summary>
    internal const string AtlasNodeName = "Atlas";

    /// <summary>
    /// The node last found for each type; it may be out of date, so read it through GetWorldParent.
    /// </summary>
    private readonly Dictionary<WorldParentType, Node> worldParentDic = [];
    private readonly Dictionary<string, AtlasBase> openedAtlasDic = [];
    /// <summary>
    /// Keyed by node name, and filled only with singles whose cannotRepeat is true.
    /// </summary>
    private readonly Dictionary<string, SingleBase> openedSingleDic = [];

    /// <summary>The current map's node.</summary>
    public Node? curAtlasTrans { get; private set; }

    /// <summary>Opens a template from "world/Single/" + <paramref name="path"/> at the parent's origin; null without either.</summary>
    public T? OpenSingle<T>(string objType, string path, Node? parent, params object?[]? args)
        where T : SingleBase
    {
        if (parent is null or { IsDestroyed: true })
        {
            return null;
        }

        // Closing comes first so that the old node is back in the pool when Place asks for one.
        // The old object stays closed even if Place then finds no template.
        openedSingleDic.Live(objType)?.Close();
        return Place<T>(objType, CorePathConstant.GetSinglePath(path), parent) is { } single ? Open(single, args) : null;
    }

    /// <summary>Opens an object that already stands in the scene, where it is.</summary>
    public T OpenExistedSingle<T>(Node node, params object?[]? args)
        where T : SingleBase
    {
        var single = node.Require<T>();
        // The node's own single may be the registered one, when it is opened twice; it is then
        // opened again without being closed.
        if (openedSingleDic.Live(node.Name) is { } open && open != single)
        {
            open.Close();
        }

        return Open(single, args);
    }

    /// <summary>Makes a template the current map, closing the one before.</summary>
    public T? OpenAtlas<T>(string objType, params object?[]? args)
        where T : AtlasBase
    {
        curAtlasTrans?.Get<AtlasBase>()?.Close();
        // OnAtlasOpened can change the current map without closing any, so a map of this name may
        // be open without being the current one.
        openedAtlasDic.Live(objType)?.Close();
        // On failure the earlier map is already closed, so there is then no current map.
        if (GetWorldParent(WorldParentType.None) is not { } parent
            || Place<T>(objType, CorePathConstant.GetAtlasPath(""), parent) is not { } atlas)
        {
            return null;
        }

        parent.GetOrAdd<Camera>();
        // Set before OnOpen, so that the map can already fetch its own layers there.
        OnAtlasOpened(atlas.Node);
        // Close unregisters and pools the map by this name, so it must equal the key used below.
        atlas.objType = objType;
        openedAtlasDic[objType] = atlas;
        atlas.Init();
        atlas.OnOpen(args ?? []);
        return atlas;
    }

    public void CloseSingles<T>(Node? parent)
        where T : SingleBase
    {
        foreach (var single in parent.LastFirst<T>())
        {
            single.Close();
        }
    }

    public void ClearAllSingle(Node? parent) => CloseSingles<SingleBase>(parent);

    /// <summary>Closes the registered objects and maps, and the objects under every parent fetched so far.</summary>
    public void ClearAll()
    {
        // Copied before anything closes, because an OnClose that fetches a parent would change the
        // dictionary.
        var parents = worldParentDic.Values.ToList();
        // Close changes the register through OnSingleClosed, so the loop runs over a copy of the
        // names and looks each one up again.
        openedSingleDic.Keys.ToList().ForEach(name => openedSingleDic.Live(name)?.Close());
        openedSingleDic.Clear();
        openedAtlasDic.Keys.ToList().ForEach(name => openedAtlasDic.Live(name)?.Close());
        openedAtlasDic.Clear();
        // This reaches the singles that may repeat, which are in no register.
        parents.ForEach(ClearAllSingle);
    }

    /// <summary>
    /// Gives the remembered node while it is active, and otherwise looks again. Only a success is
    /// remembered, so a layer asked for too early can still be found later.
    /// </summary>
    public Node? GetWorldParent(WorldParentType type)
    {
        // A closed map waits in the pool with its layers, which are then no parents any more.
        if (worldParentDic.GetValueOrDefault(type) is { ActiveInHierarchy: true } known)
        {
            return known;
        }

        if (FindParent(type) is { } parent)
        {
            return worldParentDic[type] = parent;
        }

        // The message says that the current scene has no such parent; the name after it is empty
        // while no map is open.
        Log.Error($"当前场景找不到父物体：{curAtlasTrans?.Name}");
        return null;
    }

    public void OnSingleClosed(SingleBase single) => openedSingleDic.Unregister(single.objType, single);

    public void OnAtlasClosed(AtlasBase atlas)
    {
        openedAtlasDic.Unregister(atlas.objType, atlas);
        // Closing a map that is not the current one must leave the current one in place.
        if (curAtlasTrans == atlas.Node)
        {
            curAtlasTrans = null;
        }
    }

    /// <summary>
    /// Only sets the node: it neither registers the map nor closes the one before.
    /// </summary>
    public void OnAtlasOpened(Node atlas) => curAtlasTrans = atlas;

    protected override void OnCreate()
    {
    }

    private static T? Place<T>(string objType, string bundlePath, Node parent)
        where T : Component
    {
        Template.Register(typeof(T).Assembly);
        var node = ObjectPoolManager.Instance.GetObjectFromPoolByAB(objType, bundlePath);
        // The name matters: Open reads it back as the key for the register and the pool.
        node?.Named(objType).SetParent(parent);
        // Set after the parent, since the position is relative to it.
        node?.LocalPosition = Vector2.Zero;
        return node?.Require<T>();
    }

    private T Open<T>(T single, object?[]? args)
        where T : SingleBase
    {
        single.objType = single.Node.Name;
        // Registered before OnOpen, so that a single that closes itself there is already known to
        // OnSingleClosed.
        if (single.cannotRepeat)
        {
            openedSingleDic[single.objType] = single;
        }

        // A bare null passed for the arguments arrives as a null array, so OnOpen gets an empty
        // one instead.
        single.OnOpen(args ?? []);
        return single;
    }

    /// <summary>
    /// The layers are null while no map is open; None needs no map.
    /// </summary>
    private Node? FindParent(WorldParentType type)
    {
        var atlas = curAtlasTrans?.Get<AtlasBase>();
        return type switch
        {
            WorldParentType.None => Stage.Find(AtlasNodeName),
            WorldParentType.BackGround => atlas?.trans_backGround,
            WorldParentType.MidGround => atlas?.trans_midGround,
            WorldParentType.FontGround => atlas?.trans_fontGround,
            _ => null,
        };
    }
}
