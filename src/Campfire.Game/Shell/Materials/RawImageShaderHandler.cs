namespace Campfire.Game;

/// <summary>Material effects on a UI image that shows a plain texture.</summary>
public sealed class RawImageShaderHandler : UIShaderHandler
{
    public Shader? shader => GetMaterial()?.Shader;
}
