namespace Campfire.Framework;

/// <summary>Keeps closed panels and world objects for reuse, by template name, and destroys the surplus a little at a time.</summary>
public sealed class ObjectPoolManager : ManagerMonoBase<ObjectPoolManager>
{
    /// <summary>The most nodes that one template's pool keeps for good.</summary>
    public const int objCount = 100;

    /// <summary>The seconds that a temporary node stays pooled.</summary>
    public const int tempObjStoreTime = 60;

    /// <summary>The seconds between two purges.</summary>
    public const float gcTime = 1.2f;

    private static readonly Vector2 OutOfSight = new(-10000, -10000);

    private readonly Dictionary<string, TemplatePool> enumIndexObjectDic = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, TemplatePool> tempEnumIndexObjectDic = new(StringComparer.OrdinalIgnoreCase);
    private float ticker;

    /// <summary>A pooled node, or a new one from the template of that name under a bundle path; active either way.</summary>
    public Node? GetObjectFromPoolByAB(string objType, string path, bool isTemp = false) =>
        TryGetObjectFromPoolByAB(objType, isTemp)
        ?? Instantiate(ResourceManager.Instance.LoadResource<Template>(path, objType), (isTemp ? "找不到临时Ab物体：" : "找不到Ab物体：") + objType);

    /// <summary>The same with the template's full path, such as "UI/LoadingPanel".</summary>
    public Node? GetObjectFromPool(string objType, string objNamePath, bool isTemp = false) =>
        TryGetObjectFromPoolByAB(objType, isTemp)
        ?? Instantiate(Template.Find(objNamePath, Path.GetFileName(objNamePath)), "找不到物体：" + objNamePath);

    /// <summary>Reuse only: null when the pool has no such node.</summary>
    public Node? TryGetObjectFromPoolByAB(string objType, bool isTemp = false) =>
        Pools(isTemp).GetValueOrDefault(objType)?.Peek() is { } node ? Withdraw(objType, node, isTemp) : null;

    /// <summary>
    /// The node that <see cref="GetObjectFromPoolByAB"/> would hand out next, left hidden in the pool; a new one is made
    /// and pooled if there is none. Null when the template is missing, which the handing out reports.
    /// </summary>
    public Node? PeekObjectInPoolByAB(string objType, string path)
    {
        if (Pools(false).GetValueOrDefault(objType)?.Peek() is { } pooled)
        {
            return pooled;
        }

        var node = ResourceManager.Instance.LoadResource<Template>(path, objType)?.Instantiate();
        if (node is not null)
        {
            DisappearObjectToPool(objType, node);
        }

        return node;
    }

    public void DisappearObjectToPool(string objType, Node? gameObj, bool isTemp = false)
    {
        if (gameObj is null or { IsDestroyed: true })
        {
            Log.Error("关闭的对象为空，返还对象池失败！");
            return;
        }

        gameObj.SetActive(false);
        gameObj.SetParent(Node);
        if (!Pools(isTemp).TryGetValue(objType, out var pool))
        {
            Pools(isTemp)[objType] = pool = new TemplatePool();
        }

        if (!pool.Contains(gameObj))
        {
            pool.Kept.Add(new TempPoolObject(gameObj, CoreTimeUtil.GetLocalTimeStamp()));
        }
    }

    /// <summary>Hands out this very node.</summary>
    internal Node Withdraw(string objType, Node node, bool isTemp = false)
    {
        Pools(isTemp).GetValueOrDefault(objType)?.Remove(node);
        node.SetActive(true);
        return node;
    }

    protected override void OnCreate() => Node.Position = OutOfSight;

    protected override void OnLateUpdate()
    {
        ticker += Clock.DeltaTime;
        if (ticker <= gcTime)
        {
            return;
        }

        ticker = 0;
        QueueSurplus(enumIndexObjectDic);
        QueueSurplus(tempEnumIndexObjectDic);
        var expiry = CoreTimeUtil.GetLocalTimeStamp() - tempObjStoreTime;
        DestroyOne(enumIndexObjectDic, static pool => pool.des_queue, storedBefore: long.MaxValue);
        DestroyOne(tempEnumIndexObjectDic, static pool => pool.des_queue, expiry);
        DestroyOne(tempEnumIndexObjectDic, static pool => pool.Kept, expiry);
    }

    private static Node? Instantiate(Template? template, string errorWhenMissing)
    {
        if (template is null)
        {
            Log.Error(errorWhenMissing);
        }

        return template?.Instantiate().Set(node => node.SetActive(true));
    }

    private static void QueueSurplus(Dictionary<string, TemplatePool> pools)
    {
        foreach (var pool in pools.Values)
        {
            pool.QueueOneAbove(objCount);
        }
    }

    private static void DestroyOne(
        Dictionary<string, TemplatePool> pools, Func<TemplatePool, List<TempPoolObject>> listOf, long storedBefore)
    {
        foreach (var pool in pools.Values)
        {
            if (listOf(pool) is [var oldest, ..] list && oldest.storeTime < storedBefore)
            {
                list.RemoveAt(0);
                oldest.obj.Destroy();
                return;
            }
        }
    }

    private Dictionary<string, TemplatePool> Pools(bool isTemp) => isTemp ? tempEnumIndexObjectDic : enumIndexObjectDic;
}
