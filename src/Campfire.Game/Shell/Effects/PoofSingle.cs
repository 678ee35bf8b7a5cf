/*
 * Shows a smoke picture at a given place and counts down one second. When the time is up it only
 * stops its own updates; the picture stays until the opener closes it.
 */
namespace Campfire.Game;

/// <summary>A puff of dust in the world. Opened with [position]; whoever opens it also closes it.</summary>
public sealed class PoofSingle : SingleBase
{
    private const float Seconds = 1;

    private Image sr_ = null!;
    private float timer;

    public override void OnOpen(object?[] args)
    {
        var position = (Vector3)args[0]!;
        (timer, Node.Position, Node.Rotation) = (Seconds, position.XY(), 0);
        // The order follows the height on the ground, by the same formula as for characters.
        sr_.SortingOrder = FormulaUtil.GetCharacterSortingOrderByPosY(position.Y);
        GameUpdateManager.Instance.AddUpdater(CountDown);
    }

    /// <summary>
    /// Closing may come before the second is over.
    /// </summary>
    public override void OnClose() => GameUpdateManager.Instance.RemoveUpdater(CountDown);

    protected override Node Build() =>
        new Node().Sized(128, 128).Having(new Image { Drawing = ParticleTemplates.Picture("smoke") }).As(out sr_);

    private void CountDown()
    {
        timer -= Clock.DeltaTime;
        if (timer < 0)
        {
            GameUpdateManager.Instance.RemoveUpdater(CountDown);
        }
    }
}
