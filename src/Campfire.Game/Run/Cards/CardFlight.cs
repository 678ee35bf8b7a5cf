namespace Campfire.Game;

/// <summary>Carries a view from one world point to another, and then closes it.</summary>
public sealed class CardFlight : Component, IUpdatable
{
    public const float Seconds = 0.5f;

    private readonly TweenAnimation _kitTween;
    private Vector2 _start;
    private Vector2 _end;
    private Func<Vector2?>? _movingEnd;
    private float flyingTime;

    public CardFlight() => _kitTween = new TweenAnimation(Seconds, Place) { Ease = Ease.OutCubic };

    /// <summary>Takes off by a flying view's arguments: [1] the start, [2] the end, [3] the seconds.</summary>
    public void Begin(object?[] args)
    {
        (_start, _end, _movingEnd) = ((Vector2)args[1]!, (Vector2)args[2]!, null);
        _kitTween.Duration = flyingTime = (float)args[3]!;
        _kitTween.Play();
    }

    /// <summary>Steers toward an end that moves; while there is none, the last one holds.</summary>
    public void Follow(Func<Vector2?> end) => _movingEnd = end;

    void IUpdatable.Update()
    {
        flyingTime -= Clock.DeltaTime;
        if (flyingTime <= 0)
        {
            Node.Get<UIBase>()!.Close();
        }
    }

    protected override void OnAttach() => Node.Add(_kitTween);

    private void Place(Node node, float share)
    {
        _end = _movingEnd?.Invoke() ?? _end;
        node.Position = Vector2.Lerp(_start, _end, share);
    }
}
