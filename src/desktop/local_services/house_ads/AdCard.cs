namespace Tovrin.Desktop;

/// <summary>A full-screen ad while it is up. It can be closed at any moment.</summary>
public class AdCard : Component
{
    /// <summary>Says whether a reward was earned. Whoever shows the card takes it away then.</summary>
    public event Action<bool>? Ended;

    public required Button CloseButton { get; init; }

    protected bool IsRewardEarned { get; set; }

    public void Close()
    {
        if (!IsDestroyed)
            Ended?.Invoke(IsRewardEarned);
    }

    protected override void OnWake() => CloseButton.Clicked += Close;
}

/// <summary>An ad that counts down, and at the end pays and closes by itself.</summary>
public sealed class RewardedAdCard : AdCard
{
    public const float Seconds = 5;

    /// <summary>Just long enough to read that the reward is earned.</summary>
    private const float PartingSeconds = 0.5f;

    public required Slider Progress { get; init; }

    public required Label Status { get; init; }

    public required Node Warning { get; init; }

    protected override void OnEnabled() => StartRoutine(CountDown());

    private IEnumerable<Wait> CountDown()
    {
        for (var left = Seconds; left > 0; left -= Clock.Delta)
        {
            Progress.Value = 1 - left / Seconds;
            Status.Text = Localization.Get("ad.reward.wait").Replace("{0}", $"{MathF.Ceiling(left)}");
            yield return Wait.Frame;
        }

        IsRewardEarned = true;
        (Progress.Value, Status.Term, Status.Color, Warning.Opacity) = (1, "ad.reward.earned", Palette.Go, 0);
        yield return Wait.Seconds(PartingSeconds);
        Close();
    }
}
