namespace Tovrin.Soak;

/// <summary>The colours down the window's left edge, where little moves and every screen has its own.</summary>
internal sealed record Glance(byte[] Channels)
{
    private const int Column = 3;
    private const int RowStep = 8;
    private const double MostMeanDifference = 6;

    /// <summary>Looks at the top left of a picture, and disposes of it.</summary>
    public static Glance At(SKImage picture)
    {
        using (picture)
        using (var bitmap = SKBitmap.FromImage(picture))
        {
            var colors = Enumerable.Range(0, Rehearsal.Window.Height / RowStep)
                .Select(row => bitmap.GetPixel(Column, row * RowStep));
            return new Glance([.. colors.SelectMany(color => new[] { color.Red, color.Green, color.Blue })]);
        }
    }

    public bool IsLike(Glance other) =>
        Channels.Zip(other.Channels, (mine, theirs) => Math.Abs(mine - theirs)).Average() <= MostMeanDifference;
}
