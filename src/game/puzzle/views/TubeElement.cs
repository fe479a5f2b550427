namespace Tovrin.Puzzle;

/// <summary>What a ball and a layer share: a colour, and a question mark that bursts when revealed.</summary>
public abstract class TubeElement : Component, ITubeElement
{
    private static readonly (Vector2 Way, float Turn)[] Scatter =
        [(new(1, 1), 45), (new(1, -1), -45), (new(-1, -1), -90), (new(-1, 1), 90)];

    public required Node question { get; init; }

    public required Image questionImage { get; init; }

    /// <summary>The four small marks that the question mark bursts into.</summary>
    public required Image[] pseudoParticlesImages { get; init; }

    public float animationDuration { get; init; } = 0.5f;

    /// <summary>How far the small marks fly on each axis.</summary>
    public float offset { get; init; } = 44;

    /// <summary>The size of the small marks.</summary>
    public float size { get; init; } = 52;

    public bool IsHidden { get; private set; }

    public int CurrentColorIndex { get; set; }

    public Node SceneObject => Node;

    protected int ShownColorIndex => IsHidden ? BallColorConfig.HiddenIndex : CurrentColorIndex;

    public void SetColor(int color)
    {
        CurrentColorIndex = color;
        UpdateColor();
    }

    public void SetHidden(bool hidden) => IsHidden = hidden;

    public virtual void UpdateColor() => question.IsActive = IsHidden;

    public virtual void PlayAnimation()
    {
        var half = animationDuration / 2;
        questionImage.TweenColor(Global.COLOR_BLACK_TRANSPARENT, animationDuration);
        foreach (var (mark, (way, turn)) in pseudoParticlesImages.Zip(Scatter))
        {
            (mark.Node.Size, mark.Node.IsActive) = (new Vector2(size), true);
            mark.Node.TweenLocalPosition(mark.Node.LocalPosition + way * offset, animationDuration);
            mark.Node.TweenRotation(turn, animationDuration);
            mark.TweenColor(Global.COLOR_BLACK_TRANSPARENT, half).Delayed(half);
        }

        UpdateColorSmooth();
    }

    public virtual Vector2 GetPosition() => Vector2.Zero;

    public virtual void SetPosition() { }

    protected abstract void UpdateColorSmooth();
}
