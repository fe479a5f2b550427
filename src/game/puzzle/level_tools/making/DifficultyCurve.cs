namespace Tovrin.Puzzle;

/// <summary>What a level should be: how many colours, and from how many deals the most forgiving is taken.</summary>
public readonly record struct LevelPlan(int Colors, int Choices);

/// <summary>How hard each level of the list is: a gentle opening, then waves under a rising ceiling.</summary>
public static class DifficultyCurve
{
    private const int FewestColors = 4;
    private const int OpeningChoices = 12;

    // The colours of the first levels; the entries of the hand-made ones are only for the reader.
    private static readonly int[] Opening = [1, 2, 2, 3, 3, 4, 4, 5, 7, 4, 5, 5, 6, 4, 6];

    private static readonly (int From, LevelPlan Ceiling)[] Stages =
    [
        (15, new(7, Choices: 8)),
        (25, new(8, Choices: 6)),
        (40, new(9, Choices: 6)),
        (60, new(10, Choices: 4)),
        (100, new(11, Choices: 4)),
        (150, new(12, Choices: 3)),
        (210, new(13, Choices: 3)),
        (280, new(14, Choices: 3)),
        (600, new(14, Choices: 2)),
        (1500, new(14, Choices: 1)),
    ];

    // Shares of the ceiling. The length is prime so that levels which hide their balls, every n-th one, do not
    // always fall on a crest.
    private static readonly double[] Wave = [0.85, 0.55, 0.93, 1, 0.45, 0.65, 0.8, 0.9, 1, 0.5, 0.7];

    public static LevelPlan PlanOf(int index)
    {
        if (index < Opening.Length)
            return new LevelPlan(Opening[index], OpeningChoices);

        var ceiling = Stages.Last(stage => stage.From <= index).Ceiling;
        var colors = (int)Math.Round(ceiling.Colors * Wave[index % Wave.Length]);
        return ceiling with { Colors = Math.Max(FewestColors, colors) };
    }
}
