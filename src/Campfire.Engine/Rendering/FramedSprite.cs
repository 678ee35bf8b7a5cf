/*
 * Clips to rounded corners if there is a radius, then paints the sprite whole, or as a nine-patch
 * if it has a border.
 */
using SkiaSharp;

namespace Campfire.Engine;

/// <summary>A sprite with rounded corners, or one whose border keeps its size while the middle stretches.</summary>
internal sealed record FramedSprite(Sprite Sprite, Insets Border, float CornerRadius) : IDrawing
{
    public void Paint(SKCanvas canvas, Vector2 size)
    {
        var whole = SKRect.Create(size.X, size.Y);
        if (CornerRadius > 0)
        {
            using var outline = new SKRoundRect(whole, CornerRadius);
            canvas.ClipRoundRect(outline, antialias: true);
        }

        if (Border == default)
        {
            Sprite.Paint(canvas, size);
        }
        else
        {
            Sprite.Decode(bitmap => PaintStretched(bitmap, canvas, size));
        }
    }

    private void PaintStretched(SKBitmap bitmap, SKCanvas canvas, Vector2 size)
    {
        using var image = SKImage.FromBitmap(bitmap);
        // Bitmap pixels per unit of the sprite's width: 200 pixels over 100 units give 2, so a
        // border of 10 covers 20 pixels.
        var density = image.Width / Sprite.Size.X;
        var middle = SKRectI.Round(new SKRect(
            Border.Left * density, Border.Top * density, image.Width - (Border.Right * density), image.Height - (Border.Bottom * density)));
        // A nine-patch draws its corners at one bitmap pixel per canvas unit, so the canvas
        // shrinks to bring borders back to their units, and the target grows to match.
        canvas.Scale(1 / density);
        canvas.DrawImageNinePatch(image, middle, SKRect.Create(size.X * density, size.Y * density), SKFilterMode.Linear);
    }
}
