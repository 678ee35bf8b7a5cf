namespace Campfire.Engine;

/// <summary>How the canvas fits a surface of some size in pixels: as large as it goes, centred, with bars around it.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    public float Scale => MathF.Min((float)Width / Stage.Width, (float)Height / Stage.Height);

    public Matrix3x2 CanvasToDevice
    {
        get
        {
            var margin = Vector2.Round((new Vector2(Width, Height) - (Stage.Size * Scale)) / 2);
            return new Matrix3x2(Scale, 0, 0, -Scale, margin.X, Height - margin.Y);
        }
    }

    public Vector2 ToDevice(Vector2 canvas) => Vector2.Transform(canvas, CanvasToDevice);

    public Vector2 ToCanvas(Vector2 device) => (device - CanvasToDevice.Translation) / new Vector2(Scale, -Scale);
}
