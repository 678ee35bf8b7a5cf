/*
 * Shows a heart as full or empty: both pictures lie in the same place, and the bool passed at
 * opening, which must be present, decides which is visible. SurvivalFoxView opens these anew on
 * every refresh.
 */
namespace Campfire.Game;

/// <summary>One of the fox's hearts. Opened with [filled].</summary>
public sealed class SatietyHeartView : UIBase
{
    private const float Size = 40;

    private Node obj_isEmpty = null!;
    private Node obj_isFilled = null!;

    public override void OnOpen(object?[] args)
    {
        var isFilled = (bool)args[0]!;
        obj_isFilled.SetActive(isFilled);
        obj_isEmpty.SetActive(!isFilled);
    }

    protected override Node Build() => Kit.Group(
        BoardKit.Picture("heart_empty").As(out obj_isEmpty),
        BoardKit.Picture("heart_full").As(out obj_isFilled)).Sized(Size, Size);
}
