namespace Campfire.Framework;

/// <summary>Opens and closes panels, knows the ones that are open only once, and counts those that freeze time.</summary>
public sealed partial class UIManager : ManagerMonoBase<UIManager>
{
    private static readonly Vector2[] FloatPosOffset = [new(0, 0), new(0, -20), new(0, -40), new(0, -60)];

    private readonly Dictionary<UIParentType, Node> panelParentDic = [];
    private readonly Dictionary<string, UIBase> openedUIDic = [];
    private readonly List<UIBase> _frozenByUi = [];
    private int floatPosOffsetIndex;

    /// <summary>The names of the panel types that the bulk closes leave open.</summary>
    public List<string> AlwaysStayUI { get; } = ["ScreenEffectPanel", ""];

    /// <summary>The one button or scroll bar that is held down.</summary>
    public IPressHandler? downingPointerEventHandler { get; private set; }

    public T? OpenUI<T>(UIParentType parentType, params object?[]? args)
        where T : UIBase => OpenUI<T>(GetPanelParent(parentType), args);

    public T? OpenUI<T>(Node? parent, params object?[]? args)
        where T : UIBase => OpenUI<T>(typeof(T).Name, parent, args);

    /// <summary>Opens a panel from the template of that name; null, with a logged error, without parent or template.</summary>
    public T? OpenUI<T>(string uiName, Node? parent, params object?[]? args)
        where T : UIBase
    {
        if (parent is null or { IsDestroyed: true })
        {
            Log.Error($"父亲节点为空，无法打开面板:{uiName}");
            return null;
        }

        CloseUI<T>();
        Template.Register(typeof(T).Assembly);
        var node = ObjectPoolManager.Instance.GetObjectFromPoolByAB(uiName, CorePathConstant.GetUIPath(""));
        node?.Named(uiName).SetParent(parent);
        return node is null ? null : Open(node.Require<T>(), args);
    }

    /// <summary>
    /// Readies a panel that is soon to open, such as a notice that the night brings: it waits built in the pool, with its
    /// pictures painted ahead as they will show in that layer, after <paramref name="showing"/> has put in what the opening
    /// will, such as its texts. One that is open already is left alone.
    /// </summary>
    public void PaintAhead<T>(UIParentType parentType, Action<T>? showing = null)
        where T : UIBase
    {
        if (GetPanelParent(parentType) is { } parent)
        {
            PaintAhead(parent, showing);
        }
    }

    /// <summary>Readies a view that is soon to open under a node of a panel, as <see cref="PaintAhead{T}(UIParentType, Action{T})"/>.</summary>
    public void PaintAhead<T>(Node parent, Action<T>? showing = null)
        where T : UIBase
    {
        var uiName = typeof(T).Name;
        if (openedUIDic.Live(uiName) is not null || parent.IsDestroyed)
        {
            return;
        }

        // Shown, even for a moment, it would start its opening animations.
        Template.Register(typeof(T).Assembly);
        var pool = ObjectPoolManager.Instance;
        if (pool.PeekObjectInPoolByAB(uiName, CorePathConstant.GetUIPath("")) is { } node)
        {
            node.SetParent(parent);
            showing?.Invoke(node.Require<T>());
            node.UpdateLayout();
            Prepaint.Node(node);
            node.SetParent(pool.Node);
        }
    }

    /// <summary>
    /// Opens a view that stands in another template, in its place there. It is closed first, so its <c>OnClose</c> runs.
    /// A view that was closed into the pool meanwhile comes back to that place.
    /// </summary>
    public T? OpenExistedUI<T>(Node node, params object?[]? args)
        where T : UIBase
    {
        var panel = node.Require<T>();
        var pool = ObjectPoolManager.Instance;
        if (node.Parent is { } parent && parent != pool.Node)
        {
            panel.Home = (parent, node.SiblingIndex);
        }

        if (openedUIDic.Live(node.Name) is { } open && open != panel)
        {
            open.Close();
        }

        panel.objType = node.Name;
        panel.Close();
        if (node.Name != typeof(T).Name || panel.Home is not { Parent.IsDestroyed: false } home)
        {
            return OpenUI<T>(panel.Home?.Parent, args);
        }

        pool.Withdraw(node.Name, node).SetParent(home.Parent);
        node.SetSiblingIndex(home.SiblingIndex);
        return Open(panel, args);
    }

    /// <summary>Only an unrepeatable panel is found.</summary>
    public bool ExistUI<T>()
        where T : UIBase => openedUIDic.Live(typeof(T).Name) is not null;

    public bool ExistUI<T>(Node? parent)
        where T : UIBase => parent.LastFirst<T>().Any();

    public Node? GetPanelParent(UIParentType parentType)
    {
        if (panelParentDic.GetValueOrDefault(parentType) is { IsDestroyed: false } known)
        {
            return known;
        }

        var path = UILayers.PathOf(parentType);
        if (Stage.Find(path) is { } layer)
        {
            return panelParentDic[parentType] = layer;
        }

        Log.Error($"当前场景找不到父物体：{path}");
        return null;
    }

    public int GetTimeBlockPanelCount() => _frozenByUi.Count;

    public string GetFrozenUIName() => string.Join("、", _frozenByUi.Select(panel => panel.objType));

    /// <summary>The next of four offsets, so that tips which appear together do not cover each other.</summary>
    public Vector2 GetFloatPosOffset() => FloatPosOffset[floatPosOffsetIndex = (floatPosOffsetIndex + 1) % FloatPosOffset.Length];

    /// <summary>Records the held handler, and first releases any other.</summary>
    public void OnPointerHandlerDown(IPressHandler handler, PointerEvent pointer)
    {
        if (downingPointerEventHandler is { } held && held != handler)
        {
            if (held is ButtonHandler or ScrollBarHandler)
            {
                held.OnPointerUp(pointer);
            }
            else
            {
                Log.Error($"出现了未知的PointerHandler:{held.GetType().Name}");
            }
        }

        downingPointerEventHandler = handler;
    }

    public void OnPointerHandlerUp(IPressHandler handler)
    {
        if (downingPointerEventHandler == handler)
        {
            downingPointerEventHandler = null;
        }
    }

    protected override void OnCreate()
    {
    }

    protected override void OnLateUpdate()
    {
    }

    private T Open<T>(T panel, object?[]? args)
        where T : UIBase
    {
        panel.objType = typeof(T).Name;
        if (panel.IsUnrepeatable)
        {
            openedUIDic[panel.objType] = panel;
        }

        if (panel.IsFreezingTime)
        {
            _frozenByUi.Add(panel);
            GameUpdateManager.Instance.CheckGameStateGameState();
        }

        panel.Init();
        panel.OnOpen(args ?? []);
        return panel;
    }
}
