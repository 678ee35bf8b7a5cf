using SkiaSharp;

namespace Campfire.Engine;

/// <summary>A text broken into lines. Equal layouts share one painted picture.</summary>
internal sealed class TextLayout : IDrawing
{
    // Han characters sit this far above the baseline at their middle, as a share of their size, in every font that we use.
    private const float MiddleAboveBaseline = 0.38f;

    private readonly (string Text, TextStyle Style, float MaxWidth, bool Rich) _source;
    private readonly List<Glyph> _glyphs;
    private readonly List<(int Start, int End, float Width, float FontSize)> _lines = [];

    public TextLayout(string text, TextStyle style, float maxWidth, bool rich)
    {
        _source = (text, style, maxWidth, rich);
        _glyphs = RichText.Parse(text, style, rich);
        for (var start = 0; start < _glyphs.Count || _lines.Count == 0;)
        {
            var end = style.Alignment.X == Anchor.Center.X
                ? LineBreaker.EndOfEvenLine(_glyphs, start, maxWidth)
                : LineBreaker.EndOfLine(_glyphs, start, maxWidth);
            var line = _glyphs[start..end];
            _lines.Add((start, end, line.Sum(glyph => glyph.Advance), line.Count == 0 ? style.Size : line.Max(glyph => glyph.Size)));
            start = end;
        }

        Size = new Vector2(_lines.Max(line => line.Width), _lines.Sum(line => line.FontSize) * style.LineHeight);
        HasPictures = _glyphs.Exists(glyph => glyph.Sprite is not null);
    }

    public Vector2 Size { get; }

    /// <summary>Whether pictures stand among its letters.</summary>
    public bool HasPictures { get; }

    public int LineCount => _lines.Count;

    /// <summary>What it paints, from the bottom left of its lines: they and the room around them.</summary>
    public Rect Bounds => new Rect(Vector2.Zero, Size).Inflate(Margin);

    private TextStyle Style => _source.Style;

    /// <summary>Room around the lines for the outline, and for strokes that leave their cell.</summary>
    private float Margin => Style.OutlineWidth + 4;

    /// <summary>On a single line, the distance from its start to a character index.</summary>
    public float OffsetOf(int index)
    {
        var offset = 0f;
        for (var i = 0; i < _glyphs.Count && index > 0; index -= _glyphs[i++].Rune.Utf16SequenceLength)
        {
            offset += _glyphs[i].Advance;
        }

        return offset;
    }

    /// <summary>On a single line, the character index nearest to a distance from its start.</summary>
    public int IndexAt(float offset)
    {
        var index = 0;
        for (var i = 0; i < _glyphs.Count && offset > _glyphs[i].Advance / 2; offset -= _glyphs[i++].Advance)
        {
            index += _glyphs[i].Rune.Utf16SequenceLength;
        }

        return index;
    }

    public void Draw(Painter painter, Vector2 bottomLeft, in DrawState state, ref RasterSlot slot, float scale = 1)
    {
        var toDevice = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(bottomLeft) * state.ToDevice;
        painter.Draw(this, Bounds, toDevice, state.Color, ref slot);
    }

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        using var font = Fonts.Create(Style.Size);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = Style.OutlineWidth * 2 };
        if (Style.OutlineWidth > 0)
        {
            PaintGlyphs(canvas, font, paint, outline: true);
        }

        PaintGlyphs(canvas, font, paint, outline: false);
    }

    public override bool Equals(object? obj) => ReferenceEquals(this, obj) || (obj is TextLayout other && _source == other._source);

    public override int GetHashCode() => _source.GetHashCode();

    private void PaintGlyphs(SKCanvas canvas, SKFont font, SKPaint paint, bool outline)
    {
        paint.Style = outline ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        var top = Margin;
        foreach (var line in _lines)
        {
            var x = Margin + ((Size.X - line.Width) * Style.Alignment.X);
            var middle = top + (line.FontSize * Style.LineHeight / 2);
            foreach (var glyph in _glyphs[line.Start..line.End].Where(glyph => glyph.Advance > 0))
            {
                if (glyph.Sprite is null)
                {
                    font.Size = glyph.Size;
                    paint.Color = (outline ? Style.Outline : glyph.Color).ToSkia();
                    var baseline = middle + (line.FontSize * MiddleAboveBaseline);
                    canvas.DrawText(glyph.Rune.ToString(), x, baseline, SKTextAlign.Left, font, paint);
                }
                else if (!outline)
                {
                    using var restore = new SKAutoCanvasRestore(canvas);
                    canvas.Translate(x, middle - (glyph.Size / 2));
                    glyph.Sprite.Paint(canvas, new Vector2(glyph.Size));
                }

                x += glyph.Advance;
            }

            top += line.FontSize * Style.LineHeight;
        }
    }
}
