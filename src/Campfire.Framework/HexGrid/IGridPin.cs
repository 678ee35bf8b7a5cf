namespace Campfire.Framework;

/// <summary>Something that is placed by a pin.</summary>
public interface IGridPin
{
    GridPinBase GridPin { get; set; }

    GridPinData GridPinData { get; set; }

    void SetPos(float x, float y, float z);
}
