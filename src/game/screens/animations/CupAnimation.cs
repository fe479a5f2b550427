namespace Tovrin.Screens;

/// <summary>Flies a cup up to be admired, and then to its place, where the resting cup takes over.</summary>
public sealed class CupAnimation : Component
{
    private const float WaitSeconds = 3;

    private readonly TweenSlot moveTween = new();
    private readonly TweenSlot scaleTween = new();
    private Routine? routine;

    /// <summary>What flies: unless another is given, its own node.</summary>
    public Node cup { get => field ?? Node; init; }

    /// <summary>Seconds for each leg of the flight, and for the rest between them.</summary>
    public float duration { get; init; } = 0.6f;

    /// <summary>Its scale at both ends of the flight.</summary>
    public Vector2 scale { get; init; } = new(0.2f);

    public void Initialize() => Node.Scale = Vector2.Zero;

    /// <summary>The positions are in the world.</summary>
    public void Play(Vector2 startPosition, Vector2 middlePosition, Node finishTransform)
    {
        moveTween.Stop();
        scaleTween.Stop();
        Node.Scale = scale;
        cup.WorldPosition = startPosition;
        routine?.Stop();
        routine = StartRoutine(Flight(middlePosition, finishTransform.WorldPosition, finishTransform));
    }

    private IEnumerable<Wait> Flight(Vector2 middlePos, Vector2 finishPos, Node finishTransform)
    {
        yield return Wait.Seconds(WaitSeconds);
        FlyTo(middlePos, Vector2.One);
        yield return Wait.Seconds(2 * duration);
        FlyTo(finishPos, scale);
        yield return Wait.Seconds(duration);
        scaleTween.Stop();
        finishTransform.IsActive = true;
        cup.Scale = Vector2.Zero;
    }

    private void FlyTo(Vector2 position, Vector2 size)
    {
        moveTween.Play(cup.TweenWorldPosition(position, duration));
        scaleTween.Play(cup.TweenScale(size, duration));
    }
}
