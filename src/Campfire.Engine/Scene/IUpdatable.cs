namespace Campfire.Engine;

/// <summary>A component that the stage calls once a frame while it runs.</summary>
public interface IUpdatable
{
    void Update();
}
