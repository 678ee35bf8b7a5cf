/*
 * Paints a pupil from three ovals and places it with a matrix that follows the scale of the eye
 * bone.
 */
using SkiaSharp;

namespace Campfire.Game;

/// <summary>Draws a pupil, squeezed with the eye bone that it sits on when the figure blinks.</summary>
internal sealed class Pupil(BoneFollower socket) : Graphic
{
    /// <summary>
    /// The large oval is 25 by 33, which leaves 1.5 units free on each side.
    /// </summary>
    private static readonly Rect Bounds = Rect.Around(default, new Vector2(28, 36));
    private static readonly Look Drawing = new();

    private RasterSlot _raster;

    public override void Draw(Painter painter, in DrawState state)
    {
        // Scaling about the eye's middle, not the pupil's own, draws an off-centre pupil towards
        // it: with the middle at y 4 and scale 0.5, y 0 lands on 2.
        var eyeMiddle = Node.ToLocal(socket.Node.Position);
        painter.DrawMoving(
            Drawing, Bounds, Matrix3x2.CreateScale(socket.Bone?.Pose.Scale ?? Vector2.One, eyeMiddle), state, ref _raster);
    }

    private sealed class Look : IDrawing
    {
        public void Paint(SKCanvas canvas, Vector2 size)
        {
            using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF4A2F22) };
            canvas.Translate(size.X / 2, size.Y / 2);
            canvas.DrawOval(0, 0, 12.5f, 16.5f, paint);
            paint.Color = new SKColor(0xFF8A5636);
            canvas.DrawOval(1, 8.5f, 7, 4.5f, paint);
            paint.Color = SKColors.White;
            canvas.DrawCircle(-4, -7, 4.6f, paint);
        }
    }
}
