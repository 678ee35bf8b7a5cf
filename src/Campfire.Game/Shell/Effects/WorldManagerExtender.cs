/*
 * Opens particle effects in the world, reusing a pooled holder of the same name where there is
 * one. Otherwise it makes a ParticleSingle holder and puts a fresh effect inside it.
 */
namespace Campfire.Game;

public static class WorldManagerExtender
{
    /// <summary>The twin in the world of <see cref="UIManagerExtender.OpenUIParticle"/>.</summary>
    public static ParticleSingle? OpenParticle(this WorldManager manager, string particleName, Node? parentTrans, params object?[] args)
    {
        if (parentTrans is null or { IsDestroyed: true })
        {
            return null;
        }

        if (ObjectPoolManager.Instance.TryGetObjectFromPoolByAB(particleName) is { } pooled)
        {
            return Open(pooled, effect: null);
        }

        Template.Register(typeof(ParticleSingle).Assembly);
        if (ResourceManager.Instance.LoadResource<Template>(CorePathConstant.GetSinglePath(""), nameof(ParticleSingle)) is not { } holder)
        {
            UIManager.Instance.LogError("Single资源ParticleSingle不存在！");
            return null;
        }

        // The effect is made before the holder is instantiated, so an unknown name leaves no empty
        // holder behind.
        if (ParticleTemplates.Instantiate(particleName) is not { } fresh)
        {
            UIManager.Instance.LogError($"粒子特效{particleName}不存在！");
            return null;
        }

        return Open(holder.Instantiate(), fresh);

        ParticleSingle Open(Node node, Node? effect)
        {
            var single = node.GetOrAdd<ParticleSingle>();
            single.objType = particleName;
            node.Named(particleName).SetParent(parentTrans);
            // The node serves as both holder and content, since Init looks for the effect as its
            // first child. With a new effect, the caller gets the view a frame before OnOpen runs.
            ParticlePlayback.OpenWhenReady(node, node, effect, () =>
            {
                single.Init();
                single.OnOpen(args);
            });
            return single;
        }
    }
}
