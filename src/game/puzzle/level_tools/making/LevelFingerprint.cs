namespace Tovrin.Puzzle;

/// <summary>A number that stays the same when a level's tubes are reordered or its colours renamed.</summary>
public static class LevelFingerprint
{
    private const int Rounds = 4;

    /// <summary>Levels with different fingerprints are certainly different puzzles.</summary>
    public static ulong Of(int[][] tubes)
    {
        // A colour is known only by where its balls lie. Each round describes every tube by its colours and every
        // colour by its tubes, so the descriptions take in more and more of the level.
        var colors = new ulong[Column.MaxColor + 1];
        for (var round = 0; round < Rounds; round++)
        {
            var refined = new ulong[colors.Length];
            foreach (var tube in tubes)
            {
                var description = Describe(tube, colors);
                for (var slot = 0; slot < tube.Length; slot++)
                    refined[tube[slot]] += Scatter.Of(description, (ulong)slot);
            }

            colors = refined;
        }

        return tubes.Aggregate(0UL, (sum, tube) => sum + Describe(tube, colors));
    }

    private static ulong Describe(int[] tube, ulong[] colors) => tube.Aggregate(0UL, (description, color) =>
        Scatter.Of(description, colors[color] + (ulong)Array.IndexOf(tube, color)));
}
