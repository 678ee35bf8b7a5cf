namespace Campfire.Game;

/// <summary>Plays and dresses a figure inside the UI.</summary>
public sealed class SkeletonGraphicHandler(SkeletonGraphic renderer) : SkeletonHandler(renderer)
{
    protected override bool CanLoop => true;

    public void PlayAnim(string name, bool forceReset, bool loop) => Play(name, forceReset, loop);

    /// <summary>Swaps the figure for another, in its initial skin and starting animation. Without data it shows nothing.</summary>
    public void SetSkeletonData(SkeletonData? data)
    {
        Renderer.SkeletonData = data;
        Reinitialize();
    }

    public Skin? GetSkin(string name) => Renderer.Skeleton?.Data.FindSkin(name);

    /// <summary>Empty when there is no such slot.</summary>
    public string GetSlotName(int index) => Renderer.Skeleton?.Data.Slots.ElementAtOrDefault(index)?.Name ?? "";

    /// <summary>The new dress shows in the same frame.</summary>
    public void SetSkin(Skin skin)
    {
        Renderer.Skeleton?.Skin = skin;
        Renderer.Skeleton?.SetSlotsToSetupPose();
        Renderer.Advance(0);
    }
}
