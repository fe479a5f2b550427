namespace Tovrin.Puzzle;

/// <summary>The hearts of a level. Each replay costs one, and those that are left are the reward for a win.</summary>
public sealed class LivesController : Component
{
    public required Node[] livesImages { get; init; }

    public required int defaultLives { get; init; }

    /// <summary>The lives that count for a win. Unlike the hearts, they come back only with a new level.</summary>
    public int remainingLives { get; private set; }

    public int currentLives { get; private set; }

    public bool IsLost => currentLives <= 0;

    public void Initialize() => remainingLives = defaultLives;

    public void ResetLives()
    {
        currentLives = defaultLives;
        UpdateView();
    }

    public void DecreaseLife()
    {
        currentLives--;
        remainingLives = Math.Max(0, remainingLives - 1);
        UpdateView();
    }

    public void UpdateView()
    {
        for (var life = 0; life < livesImages.Length; life++)
            livesImages[life].IsActive = life < currentLives;
    }
}
