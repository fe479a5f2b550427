namespace Tovrin.Screens;

/// <summary>Hides a change of full windows from the player's eyes.</summary>
public interface IWindowAnimation
{
    /// <summary>Covers the screen, then runs the action.</summary>
    void FadeIn(Action? action);

    /// <summary>Waits for a cover under way, runs the action, then uncovers the screen.</summary>
    void FadeOut(Action? action);

    /// <summary>False from the start of a cover until the screen is clear again.</summary>
    bool IsFinishedFullAnimation { get; }
}

/// <summary>The white cover behind which full windows change. It takes twenty frames each way.</summary>
public sealed class WhiteFadeIn : Component, IWindowAnimation
{
    private const int FadeFrames = 20;

    private bool isFinished = true;
    private Routine? fadeInRoutine;

    /// <summary>The white sheet: a node other than this component's own, inactive at rest.</summary>
    public required Node canvasGroup { get; init; }

    /// <summary>While this holds, the next window waits under the cover, so that its entrance is not missed.</summary>
    public Func<bool> IsOutOfSight { get; init; } = () => false;

    public bool IsFinishedFullAnimation { get; set; } = true;

    /// <summary>The opacity in whole frames, which unlike a sum of twentieths ends exactly at its limits.</summary>
    private int Level
    {
        get => (int)MathF.Round(canvasGroup.Opacity * FadeFrames);
        set => canvasGroup.Opacity = value / (float)FadeFrames;
    }

    /// <summary>A cover that is still under way is replaced, and its action never runs.</summary>
    public void FadeIn(Action? action)
    {
        IsFinishedFullAnimation = isFinished = false;
        Level = 0;
        canvasGroup.IsActive = true;
        fadeInRoutine?.Stop();
        fadeInRoutine = StartRoutine(Cover(action));
    }

    public void FadeOut(Action? action)
    {
        canvasGroup.IsActive = true;
        StartRoutine(Uncover(action));
    }

    private bool CanShowNext() => isFinished && !IsOutOfSight();

    private IEnumerable<Wait> Cover(Action? action)
    {
        while (Level < FadeFrames)
        {
            Level++;
            yield return Wait.EndOfFrame;
        }

        isFinished = true;
        EngineLog.Guard(action);
    }

    private IEnumerable<Wait> Uncover(Action? action)
    {
        if (!CanShowNext())
            yield return Wait.Until(CanShowNext);
        EngineLog.Guard(action);

        // A new cover takes the sheet over; the two would otherwise undo each other's steps for ever.
        while (isFinished && Level > 0)
        {
            Level--;
            yield return Wait.EndOfFrame;
        }

        if (!isFinished)
            yield break;
        canvasGroup.IsActive = false;
        IsFinishedFullAnimation = true;
    }
}
