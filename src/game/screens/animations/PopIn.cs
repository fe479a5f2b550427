namespace Tovrin.Screens;

/// <summary>Something that grows out of nothing, stays a moment and shrinks away. Each play starts afresh.</summary>
public abstract class PopIn : Component
{
    private readonly TweenSlot scaleTween = new();
    private readonly TweenSlot shadowTween = new();
    private Routine? scaleRoutine;

    /// <summary>A second node that is scaled along with it.</summary>
    public Node? shadow { get; init; }

    /// <summary>Seconds to grow, and again to shrink.</summary>
    public float tweenSpeed { get; init; } = 0.25f;

    public void Initialize()
    {
        Node.Scale = Vector2.Zero;
        shadow?.Scale = Vector2.Zero;
    }

    /// <summary>The stay is counted from when it starts to grow.</summary>
    protected void Pop(float staySeconds, float waitSeconds = 0)
    {
        scaleTween.Stop();
        shadowTween.Stop();
        Initialize();
        scaleRoutine?.Stop();
        scaleRoutine = StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            if (waitSeconds > 0)
                yield return Wait.Seconds(waitSeconds);
            ScaleTo(1);
            yield return Wait.Seconds(staySeconds);
            ScaleTo(0);
        }
    }

    private void ScaleTo(float scale)
    {
        scaleTween.Play(Node.TweenScale(scale, tweenSpeed));
        if (shadow != null)
            shadowTween.Play(shadow.TweenScale(scale, tweenSpeed));
    }
}
