namespace Campfire.Game;

/// <summary>Material effects on a UI image, such as the frame of a card that fades.</summary>
public sealed class ImageShaderHandler : UIShaderHandler
{
    public Shader? HShader => GetMaterial()?.Shader;

    public Sprite? HSprite => Picture?.Sprite;

    public void SetImage(Sprite? sprite) => Picture?.Sprite = sprite;

    /// <summary>Sets the strength of every effect at once.</summary>
    public override void SetDissolveVal(float val) => Write(Strengths(), val);

    public void SetFrozen(float val) => Write(Strengths("Frozen"), val);

    public void SetCamouflage(float val) => Write(Strengths("Camouflage"), val);

    public void SetSineGlow(float val) => Write(Strengths("Glow", "Sine"), val);
}
