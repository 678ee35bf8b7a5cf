namespace Campfire.Engine;

/// <summary>A scrolling grid of any length, made of only the rows that cover its viewport.</summary>
/// <typeparam name="TContext">The object that the grid shares with all its cells.</typeparam>
public abstract partial class GridScrollView<TContext> : ScrollRect
    where TContext : new()
{
    private IReadOnlyList<object?> _items = [];
    private Tween? _glide;
    private bool _movingItself;

    public TContext Context { get; } = new();

    public int CellsPerRow { get; init; } = 1;

    public Vector2 CellSize { get; init; } = new(100);

    /// <summary>The empty space before the first row.</summary>
    public float PaddingTop { get; set => Change(ref field, value); }

    public float PaddingBottom { get; set => Change(ref field, value); }

    /// <summary>The space between rows.</summary>
    public float SpacingY { get; set => Change(ref field, value); }

    /// <summary>The space between the cells of a row.</summary>
    public float SpacingX { get; set => Change(ref field, value); }

    private int RowCount => (_items.Count + CellsPerRow - 1) / CellsPerRow;

    private float RowLength => CellSize[(int)Axis];

    private float Pitch => RowLength + SpacingY;

    private float ViewLength => Node.Size[(int)Axis];

    /// <summary>Shows these items; the list must not change until the next call.</summary>
    public void UpdateContents(IReadOnlyList<object?> items)
    {
        _items = items;
        Refresh();
    }

    /// <summary>Lays out and binds every visible row again.</summary>
    public void Refresh() => LayOut(rebind: true);

    public void Relayout() => LayOut(rebind: false);

    /// <summary>Puts an item's row at a fraction of the viewport, from 0 at its start, as far as the list's ends allow.</summary>
    public void JumpTo(int itemIndex, float alignment)
    {
        _glide?.Kill();
        JumpTo(OffsetOf(itemIndex, alignment));
    }

    /// <summary>The same in a glide, which any other scrolling interrupts.</summary>
    public void ScrollTo(int itemIndex, float duration, Ease ease, float alignment, Action? onComplete = null)
    {
        _glide?.Kill();
        MoveItself(Offset);
        _glide = Tween.To(Offset, OffsetOf(itemIndex, alignment), duration, MoveItself, Node).SetEase(ease);
        if (onComplete is not null)
        {
            _glide.OnComplete(onComplete);
        }
    }

    public override void Update()
    {
        base.Update();
        if (_needsRebind || ViewLength != _laidOutLength)
        {
            LayOut(_needsRebind);
        }
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        Content = new Node("Content");
        Content.SetParent(Node);
        Scrolled += OnScrolled;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _glide?.Kill(complete: true);
        _needsRebind = true;
    }

    private void Change(ref float setting, float value)
    {
        setting = value;
        if (Node is not null)
        {
            Relayout();
        }
    }

    private float OffsetOf(int itemIndex, float alignment)
    {
        var room = ViewLength - PaddingTop - PaddingBottom - RowLength;
        return Math.Clamp((itemIndex / CellsPerRow * Pitch) - (alignment * room), 0, MaxOffset);
    }

    private void MoveItself(float offset)
    {
        _movingItself = true;
        JumpTo(offset);
        _movingItself = false;
    }

    private void OnScrolled()
    {
        if (!_movingItself)
        {
            _glide?.Kill();
        }

        UpdateRows(rebind: false);
    }

    private void LayOut(bool rebind)
    {
        var length = PaddingTop + PaddingBottom + MathF.Max(0, (RowCount * Pitch) - SpacingY);
        Content.Size = Vector2.Zero.WithElement((int)Axis, length);
        _laidOutLength = ViewLength;
        if (Offset > MaxOffset)
        {
            MoveItself(MaxOffset);
        }

        UpdateRows(rebind);
    }
}
