namespace Campfire.Game;

public static partial class UIManagerExtender
{
    /// <summary>
    /// Opens an effect of <see cref="ParticleTemplates"/> with [scale, life in seconds]; a new one starts a frame later.
    /// Null without a parent or such an effect.
    /// </summary>
    public static UIParticleView? OpenUIParticle(this UIManager manager, string particleName, Node? parentTrans, params object?[] args)
    {
        if (parentTrans is null or { IsDestroyed: true })
        {
            return null;
        }

        var pooledType = PooledParticleType(particleName);
        var view = ObjectPoolManager.Instance.TryGetObjectFromPoolByAB(pooledType)?.Get<UIParticleView>();
        var effect = view is null ? ParticleTemplates.Instantiate(particleName) : null;
        if (view is null && effect is null)
        {
            manager.LogError("找不到prefabAb物体：" + particleName);
            return null;
        }

        view ??= Template.Create<UIParticleView>(UIParticleView.HolderTemplate);
        view.objType = pooledType;
        view.Node.Named(pooledType).SetParent(parentTrans);
        ParticlePlayback.OpenWhenReady(view.Node, view.Content, effect, () =>
        {
            view.RefreshRender();
            view.Init();
            view.OnOpen(args);
        });
        return view;
    }

    /// <summary>Closes the effects of that name directly under a parent.</summary>
    public static void ClearUIParticleView(this UIManager manager, Node parentTrans, string name)
    {
        var views = parentTrans.Children.Select(child => child.Get<UIParticleView>()).OfType<UIParticleView>();
        views.Where(view => view.objType == PooledParticleType(name)).ToList().ForEach(view => view.Close());
    }

    private static string PooledParticleType(string particleName) => "UI_" + particleName;
}
