/*
 * Puts a campfire together from a vector flame and two crossed logs. The tween swaps width for
 * height, from 1.03 by 0.95 to 0.97 by 1.05, and the bottom pivot keeps the flame's foot still
 * meanwhile.
 */
using SkiaSharp;

namespace Campfire.Game;

public static partial class Kit
{
    /// <summary>
    /// One instance can serve every fire, since Paint keeps nothing between calls.
    /// </summary>
    private static readonly Flame BurningFlame = new();

    /// <summary>A flickering fire that needs no bundle, standing on its origin, about 220 units across.</summary>
    public static Node Campfire() => Group(
        Shape(BurningFlame, 160, 200).Pivoted(Anchor.Bottom)
            .Having(new TweenAnimation(0.35f, (node, t) => node.Scale = new Vector2(1.03f - (0.06f * t), 0.95f + (0.1f * t)))
                .Auto(Ease.InOutSine, TweenLoop.Yoyo)),
        Shape(Frames.Outlined(Color.Rgb(0x85522A), radius: 20), 210, 40).Rotated(-14),
        Shape(Frames.Outlined(Color.Rgb(0xA56A35), radius: 20), 210, 40).Rotated(14));

    private sealed class Flame : IDrawing
    {
        public void Paint(SKCanvas canvas, Vector2 size)
        {
            using var outer = SKPath.ParseSvgPathData(
                "M84 6Q88 50 118 72L126 52Q166 110 146 156 126 196 80 196 32 196 14 152 2 112 36 68L48 90Q46 38 84 6Z");
            using var inner = SKPath.ParseSvgPathData("M82 88Q120 130 112 158 104 184 80 184 54 184 48 156 44 126 82 88Z");
            using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ember.ToSkia() };
            // The paths are written for a 160 by 200 area, so a 320 by 200 node doubles x and
            // leaves y alone. It must precede both DrawPath calls.
            canvas.Scale(size.X / 160, size.Y / 200);
            canvas.DrawPath(outer, paint);
            paint.Color = Palette.Sunlight.ToSkia();
            canvas.DrawPath(inner, paint);
        }
    }
}
