namespace Campfire.Game;

/// <summary>Material effects on a picture in the world. The first effect gives it a copy of its material, to itself.</summary>
public sealed class SpriteShaderHandler : ShaderHandler
{
    private Material? _ownCopy;

    public Image? sr_this => Picture;

    public Shader? shader => GetMaterial()?.Shader;

    protected override Material? Target
    {
        get
        {
            if (GetMaterial() is { } shared && shared != _ownCopy)
            {
                SetMaterial(_ownCopy = new Material(shared));
            }

            return GetMaterial();
        }
    }

    public void SetSprite(Image spriteRenderer) => Picture = spriteRenderer;

    /// <summary>Tweens the strength of every effect, each from its own value.</summary>
    public void DoDissolve(float targetVal, float time) => TweenEach(Strengths(), null, targetVal, time);
}
