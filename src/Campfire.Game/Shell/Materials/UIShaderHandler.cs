namespace Campfire.Game;

/// <summary>What the handlers of UI pictures share. Their effects write into the material as it is, shared or not.</summary>
public abstract class UIShaderHandler : ShaderHandler
{
    public Image? img_this => Picture;

    public void SetImage(Image image) => Picture = image;

    /// <summary>Tweens the strength of every effect.</summary>
    public void DoDissolve(float startVal, float targetVal, float time) => TweenEach(Strengths(), startVal, targetVal, time);

    /// <summary>Tweens the first brightness property; null when there is none.</summary>
    public Tween? DoBrightness(float targetVal, float time) => TweenEach(Containing("Brightness").Take(1), null, targetVal, time);
}
