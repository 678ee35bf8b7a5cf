namespace Campfire.Tools;

/// <summary>The pictures of one part of the game. The shots verb finds every class that implements this.</summary>
public interface IShotSet
{
    void Take(ShotFolder shots);
}
