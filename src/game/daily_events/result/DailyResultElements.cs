namespace Tovrin.DailyEvents;

/// <summary>Switches between what is shown when something is won and what is shown when it is not.</summary>
public sealed class DailyResultElements : Component
{
    public required Node[] winElements { get; init; }

    public required Node[] loseElements { get; init; }

    public void Activate(bool won)
    {
        foreach (var element in winElements)
            element.IsActive = won;
        foreach (var element in loseElements)
            element.IsActive = !won;
    }
}
