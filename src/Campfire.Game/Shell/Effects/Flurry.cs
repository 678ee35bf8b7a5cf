/*
 * Draws falling snow or confetti as a pure function of time. The constructor fixes each piece's
 * starting place, scale and speed, Update only advances _time, and Draw works out every position
 * afresh from the two. Nothing is spawned or removed while it runs.
 */
namespace Campfire.Game;

/// <summary>Small pieces that drift down its node without end.</summary>
public sealed class Flurry : Graphic, IUpdatable
{
    private const float Sway = 36;

    private readonly IDrawing _drawing;
    private readonly Vector2 _size;
    private readonly Color[] _colors;
    private readonly Piece[] _pieces;
    private RasterSlot _raster;
    private float _time;

    /// <param name="speed">The fall of the largest pieces, in units a second.</param>
    private Flurry(IDrawing drawing, Vector2 size, int count, float speed, params Color[] colors)
    {
        // Its own source, so that an effect never disturbs the dice of the rules.
        var random = new Random(count);
        (_drawing, _size, _colors, _pieces) = (drawing, size, colors, new Piece[count]);
        for (var i = 0; i < count; i++)
        {
            // Nearness scales both size and fall, so small pieces seem further off: at 0.45, snow
            // of speed 170 falls 76.5 units a second.
            var nearness = float.Lerp(0.45f, 1, random.NextSingle());
            _pieces[i] = new Piece(new Vector2((i + 0.5f) / count, random.NextSingle()), nearness, speed * nearness);
        }
    }

    public static Node Snow() =>
        Kit.Layer().Having(new Flurry(new Box(Color.White, Radius: 9), new Vector2(18), 44, 170, Color.White));

    public static Node Confetti() => Kit.Layer().Having(new Flurry(
        new Box(Color.White, Radius: 4), new Vector2(22, 40), 56, 380, Palette.Alarm, Palette.Gold, Palette.Pine, Palette.Ember));

    public override void Draw(Painter painter, in DrawState state)
    {
        // One piece size is added on every side, so that a piece wraps from bottom to top outside
        // the visible area.
        var area = Node.Size + (2 * _size);
        for (var i = 0; i < _pieces.Length; i++)
        {
            var (start, scale, speed) = _pieces[i];
            // Adding the index keeps neighbours out of step. The same angle drives sway and spin,
            // one radian for each 110 units fallen.
            var phase = (_time * speed / 110) + i;
            // The remainder brings a piece back to the top: a start of 0.9 plus a fall of 0.17
            // gives 0.07.
            var fallen = (start.Y + (_time * speed / area.Y)) % 1;
            var place = (area * new Vector2(start.X - 0.5f, 0.5f - fallen)) + new Vector2(Sway * MathF.Sin(phase), 0);
            var motion = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(phase) * Matrix3x2.CreateTranslation(place);
            var tinted = state with { Color = state.Color * _colors[i % _colors.Length] };
            painter.DrawMoving(_drawing, Rect.Around(default, _size), motion, tinted, ref _raster);
        }
    }

    void IUpdatable.Update() => _time += Clock.DeltaTime;

    /// <param name="Start">Shares of the area's width and height.</param>
    private readonly record struct Piece(Vector2 Start, float Scale, float Speed);
}
