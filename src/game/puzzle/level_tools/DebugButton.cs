namespace Tovrin.Puzzle;

/// <summary>Makes the level whose number is typed into its field the furthest one reached.</summary>
public sealed class DebugButton : ButtonBase
{
    private IPersistentProgressService progressService = null!;

    public required InputField inputField { get; init; }

    public void Construct(IPersistentProgressService progressService) => this.progressService = progressService;

    public override void Click()
    {
        // Levels are numbered from 1; a lower number would be saved as a level that no list holds.
        if (Numbers.Parse(inputField.Text) is int number and > 0)
            progressService.Progress.MaxLevel = number - 1;
    }
}
