/*
 * Runs the drag of a grid pin from pick-up to drop. SetUp comes first, as it hands the pin its
 * socket; then StartOperating, MovePinByWorldPos for each movement, and StopOperating follow. The
 * pin's IsOperating flag makes a repeated start or stop do nothing.
 */
namespace Campfire.Framework;

/// <summary>A world object that is dragged over a socket, and falls back to its old place when the new one is not free.</summary>
public abstract class PinSingle : AuxedSingle
{
    private GridPinData _cachedGridPinData = new();

    /// <summary>Set by the template.</summary>
    public GridPinBase _gridPin { get; protected set; } = null!;

    private GridSocketBase Socket => _gridPin.GridSocketData.GridSocket;

    private GridPinData Place => _gridPin.GridSocketData.CachedPinData;

    public void SetUp(GridSocketBase socket, GridTileData? stored)
    {
        _gridPin.Setup(socket, stored);
        _cachedGridPinData = new GridPinData();
    }

    public void MovePinByWorldPos(Vector2 position) => _gridPin.FitToGridSocketByPos(position);

    public virtual void StartOperating()
    {
        if (_gridPin.IsOperating)
        {
            return;
        }

        // The place is noted before the pin leaves its socket, because StopOperating puts the pin
        // back there when the drop fails.
        _cachedGridPinData.Set(Place);
        Socket.RemovePin(_gridPin);
        Socket.ShowGrid();
        _gridPin.ShowGrid();
        _gridPin.IsOperating = true;
    }

    public virtual void StopOperating()
    {
        if (!_gridPin.IsOperating)
        {
            return;
        }

        _gridPin.IsOperating = false;
        if (_gridPin.CheckCurTileIsAvailableOrNot(Node.Position))
        {
            OnOperatingSuccessful(Place.AttachType, Place.MapIndex, Place.CellPos);
        }
        else
        {
            _gridPin.SetCellPos(_cachedGridPinData.AttachType, _cachedGridPinData.MapIndex, _cachedGridPinData.CellPos);
        }

        _gridPin.HideGrid();
        Socket.HideGrid();
    }

    /// <summary>
    /// An override that leaves out the base call must place the pin itself, since StartOperating
    /// took it off the socket.
    /// </summary>
    public virtual void OnOperatingSuccessful(GridAttachType type, int mapIndex, Vector3Int cellPos) =>
        _gridPin.SetCellPos(type, mapIndex, cellPos);
}
