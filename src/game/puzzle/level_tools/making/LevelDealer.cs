namespace Tovrin.Puzzle;

/// <summary>Deals the balls of a level into its tubes at random, with no promise that the result can be won.</summary>
public static class LevelDealer
{
    /// <param name="colors">The number of colours, and of full tubes.</param>
    /// <param name="below">Draws a whole number from 0 up to, but not including, its argument.</param>
    public static int[][] Deal(int colors, Func<int, int> below)
    {
        // A single colour always gives three in a row, so it could never be dealt.
        ArgumentOutOfRangeException.ThrowIfLessThan(colors, 2);
        while (true)
        {
            var tubes = Fill(colors, below);
            if (!tubes.Any(tube => tube.HasThreeInARow))
                return [.. tubes.Select(tube => tube.Color.ToArray())];
        }
    }

    private static List<TubeInfo> Fill(int colors, Func<int, int> below)
    {
        var tubes = Enumerable.Range(0, colors).Select(_ => new TubeInfo()).ToList();
        var openTubes = tubes.ToList();
        var colorsLeft = Enumerable.Range(1, colors).Select(color => new ColorInfo(color)).ToList();
        while (colorsLeft.Count > 0)
        {
            var color = colorsLeft[below(colorsLeft.Count)];
            var tube = openTubes[below(openTubes.Count)];
            tube.Color.Add(color.Color);
            color.Count--;
            if (color.IsEmpty)
                colorsLeft.Remove(color);
            if (tube.IsFull)
                openTubes.Remove(tube);
        }

        return tubes;
    }
}

/// <summary>A tube that is being dealt into.</summary>
public sealed class TubeInfo
{
    /// <summary>Its colours, bottom first.</summary>
    public List<int> Color { get; } = new(Column.Slots);

    public bool IsFull => Color.Count == Column.Slots;

    public bool HasThreeInARow => IsFull && Color[1] == Color[2] && (Color[0] == Color[1] || Color[2] == Color[3]);

    public override string ToString() => string.Join(' ', Color);
}

/// <summary>A colour that is being dealt, and how many of its balls are still to place.</summary>
public sealed class ColorInfo(int color)
{
    public int Color { get; } = color;

    public int Count { get; set; } = Column.Slots;

    public bool IsEmpty => Count == 0;
}
