namespace Campfire.Engine;

/// <summary>A component that the stage calls after the frame's updates, routines and tweens.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}
