/*
 * Writes 5 into its label at once, then one less after each second until 0; calling Initialize
 * again stops the running count and starts over.
 */
namespace Tovrin.Screens;

/// <summary>Counts down the seconds until a button comes.</summary>
public sealed class NoMoreSpaceCountDown : Component
{
    public const int Seconds = 5;

    public required Label text { get; init; }

    public void Initialize()
    {
        StopAllRoutines();
        text.Text = $"{Seconds}";
        StartRoutine(Count());
    }

    private IEnumerable<Wait> Count()
    {
        for (var left = Seconds - 1; left >= 0; left--)
        {
            yield return Wait.Seconds(1);
            text.Text = $"{left}";
        }
    }
}
