using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>A cell of the knapsack. A tap puts its card on the bench.</summary>
public sealed class CardCell : CellBase<CardViewCell_Player, CardData>
{
    private const float GlideSeconds = 0.2f;

    private Tween? _glide;

    public override void OnUpdateData(object? data, int index)
    {
        // The grid binds its cells again whenever it selects; a face that keeps its card keeps gliding.
        if (!ReferenceEquals(data, _cellData))
        {
            EndGlide();
        }

        base.OnUpdateData(data, index);
    }

    public override void OnSetVisible(bool visible)
    {
        if (!visible)
        {
            EndGlide();
        }

        base.OnSetVisible(visible);
    }

    public override void OnRefresh(object? data)
    {
    }

    /// <summary>The card face starts so far from its place, and glides into it.</summary>
    public void GlideFrom(Vector2 offset)
    {
        EndGlide();
        if (_cellShower is not { } view)
        {
            return;
        }

        view.Node.AnchoredPosition = offset;
        _glide = Tween.To(offset, Vector2.Zero, GlideSeconds, MoveFace, Node).SetEase(Ease.OutCubic);

        // A face that has gone back to the pool belongs to another cell.
        void MoveFace(Vector2 position)
        {
            if (_cellShower == view)
            {
                view.Node.AnchoredPosition = position;
            }
        }
    }

    public override void OnClick()
    {
        base.OnClick();
        if (_cellShower is { } view && !Repository.AddCard_Crafting(_cellData, view.Node.Position))
        {
            view.ShowShakeAnim();
        }
    }

    private void EndGlide()
    {
        _glide?.Kill(complete: true);
        _glide = null;
    }
}
