namespace Campfire.Engine;

/// <summary>A component that the stage calls once for each <see cref="Clock.FixedDeltaTime"/> that passes.</summary>
public interface IFixedUpdatable
{
    void FixedUpdate();
}
