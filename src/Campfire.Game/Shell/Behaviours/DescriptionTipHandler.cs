namespace Campfire.Game;

/// <summary>Holds a tip's text for a template. Its button only answers with the click.</summary>
public sealed class DescriptionTipHandler : Component
{
    private const string Sound = "Click";

    public string ShowText { get; set; } = "";

    public Vector2 ExpendOffset { get; set; }

    public void ShowDescrition() => AudioManager.Instance.PlaySoundEffect(Sound, ".mp3");
}
