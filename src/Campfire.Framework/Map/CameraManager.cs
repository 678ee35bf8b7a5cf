namespace Campfire.Framework;

/// <summary>Fits the main camera to the open map, and zooms and moves it relative to that fit.</summary>
public sealed class CameraManager : ManagerBase<CameraManager>
{
    private const float FirstSize = 1;
    private const float SizeStep = 0.1f;
    private const int MostSteps = 10_000;

    private readonly List<float> _borders = [];
    private float canvasScaler = 1;
    private Vector2 _adjustedCameraPos;
    private float _adjustedCameraOrthSize;

    /// <summary>Top y, bottom y, left x and right x; empty when no map is open.</summary>
    public IReadOnlyList<float> atlasBorder => _borders;

    /// <summary>A scene gets its camera when one is first needed.</summary>
    public static Camera cam => Camera.Main
        ?? (Stage.Find(WorldManager.AtlasNodeName) ?? Stage.Add(new Node(WorldManager.AtlasNodeName), order: -1)).GetOrAdd<Camera>();

    public void AddAtlasBorder(Vector2 top, Vector2 bot, Vector2 left, Vector2 right)
    {
        _borders.Clear();
        _borders.AddRange([top.Y, bot.Y, left.X, right.X]);
        AdjustCameraDistanceAndPosition(new Rect(new Vector2(left.X, bot.Y), new Vector2(right.X, top.Y)));
    }

    public void RemoveAtalasBorder() => _borders.Clear();

    public void ChangeCamSize(float value) => cam.OrthographicSize = value;

    /// <summary>Zooms to a share of the fitted size, from 0 to 1.</summary>
    public void DOChangeCamSize(float value, float time) =>
        Tween.To(cam.OrthographicSize, Math.Clamp(value, 0, 1) * _adjustedCameraOrthSize, time, ChangeCamSize, cam.Node);

    /// <summary>Takes the y only.</summary>
    public void MoveToPos(Vector2 pos) => cam.Position = cam.Position.WithY(pos.Y);

    public void DoMoveToPos(Vector2 pos, float time) => Tween.To(cam.Position, pos, time, at => cam.Position = at, cam.Node);

    public void MoveDeltaPosY(Vector2 pos) => MoveToPos(cam.Position + pos);

    public void DoReset(float time)
    {
        DoMoveToPos(_adjustedCameraPos, time);
        DOChangeCamSize(1, time);
    }

    public void KeepInBorder() => cam.Position = _borders is [var top, var bottom, ..]
        ? cam.Position.WithY(MathF.Max(MathF.Min(cam.Position.Y, top), bottom))
        : Vector2.Zero;

    public float GetCamOrthSize() => cam.OrthographicSize;

    /// <summary>Screen points for each unit of the canvas.</summary>
    public float GetCanvasScaler() => canvasScaler;

    protected override void OnCreate()
    {
    }

    /// <summary>Widens the view until the whole map lies inside it, and returns the view in world units.</summary>
    private static Rect GrowViewAround(Rect map, Rect screen)
    {
        for (var step = 0; ; step++)
        {
            cam.OrthographicSize = FirstSize + (step * SizeStep);
            var view = new Rect(cam.ScreenToWorldPoint(screen.Min), cam.ScreenToWorldPoint(screen.Max));
            if (view.Contains(map.Min) && view.Contains(map.Max))
            {
                return view;
            }

            if (step == MostSteps)
            {
                Log.Error($"相机无法容纳整张地图，大小停在：{cam.OrthographicSize}");
                return view;
            }
        }
    }

    private void AdjustCameraDistanceAndPosition(Rect map)
    {
        // A zoom or a move that began on the map before would undo the fit.
        cam.Node.KillTweens();
        cam.Position = Vector2.Zero;
        var canvas = Stage.Find(UILayers.Canvas) ?? Stage.Root;
        var view = GrowViewAround(map, canvas.WorldRect);
        Log.Info($"调整完毕，当前屏幕大小为：{Stage.Width}x{Stage.Height}");
        canvasScaler = MathF.Min(Stage.Width / canvas.Width, Stage.Height / canvas.Height);
        MoveDeltaPosY(view.Max - map.Max);
        (_adjustedCameraOrthSize, _adjustedCameraPos) = (cam.OrthographicSize, cam.Position);
    }
}
