/*
 * Binds a recycled grid cell to an item and keeps a view of it open as a child of the cell's node.
 * OnUpdateData stores the item, then CheckCellShower redraws the view, replaces it, or schedules
 * SetCellShower to open one. Hiding the cell closes the view and cancels a pending opening.
 */
namespace Campfire.Framework;

/// <summary>A tappable cell that shows its item, a <typeparamref name="T2"/>, in a pooled <typeparamref name="T1"/>.</summary>
public abstract class CellBase<T1, T2> : ScrollCellLogic
    where T1 : CellView<T2>
{
    protected Button? _button;

    private TimeHandler? _createHandler;
    private int _index;

    public override int Index => _index;

    /// <summary>The open view; one that was closed or destroyed from outside counts as none.</summary>
    protected T1? _cellShower
    {
        // A view that has left this node reads as null though the field still holds it, so it is
        // neither redrawn nor closed from here.
        get => field?.Node.Parent == Node ? field : null;
        private set;
    }

    protected T2 _cellData { get; private set; } = default!;

    protected IScrollContext _context { get; private set; } = null!;

    public override void OnInit(IScrollContext context)
    {
        _context = context;
        // Cleared first, so that a second OnInit does not make one tap call OnClick twice.
        _button?.RemoveAllListeners();
        _button?.Clicked += OnClick;
    }

    public override void OnUpdateData(object? data, int index)
    {
        (_cellData, _index) = ((T2)data!, index);
        CheckCellShower();
        // The view may still be waiting for its timer, so an OnRefresh override must allow for a
        // null _cellShower.
        OnRefresh(null);
    }

    public override void OnSetVisible(bool visible)
    {
        if (!visible)
        {
            ClearCellShower();
        }
    }

    public virtual void OnClick() => AudioManager.Instance.PlayClick();

    protected override Node Build() => new Node().Having(_button = new Button());

    protected void CheckCellShower()
    {
        if (_cellShower is not { } view)
        {
            // One column a frame, so that a new row never costs a whole frame.
            _createHandler?.Kill();
            // SetCellShower reads the item when the timer fires, so a cell bound again in the
            // meantime opens with the newer one.
            _createHandler = GameUpdateManager.Instance.CreateFrameTimer(Node, CellColIndex, SetCellShower);
        }
        else if (EqualityComparer<T2>.Default.Equals(view.GetData(), _cellData))
        {
            view.ShowCell();
        }
        else
        {
            ClearCellShower();
            SetCellShower();
        }
    }

    protected void SetCellShower()
    {
        if (_cellShower is null && UIManager.Instance.OpenUI<T1>(Node, [_cellData]) is { } view)
        {
            _cellShower = view;
            view.Node.SetAsFirstSibling();
            CoreUIUtil.SetAnchor(view.Node, AnchorPresets.MiddleCenter);
        }

        _button?.Interactable = true;
        _cellShower?.ShowCell();
    }

    protected void ClearCellShower()
    {
        // Without this, a pending timer would open a view in a cell already hidden.
        _createHandler?.Kill();
        _cellShower?.Close();
        (_createHandler, _cellShower) = (null, null);
    }
}
