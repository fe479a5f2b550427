namespace Tovrin.Engine;

/// <summary>Bakes pictures on first use, and drops those unused the longest when they take too much memory.</summary>
internal static class PictureCache
{
    private const int WindowsOfBudget = 9;
    private const long LeastBudget = 16 << 20;

    /// <summary>How far a bake may be enlarged during an animation before it looks soft.</summary>
    private const float MostEnlargement = 1.3f;

    private static readonly Dictionary<Picture, List<Bake>> Bakes = [];
    private static long _bytes;
    private static long _frame;

    public static Bake Exact(Picture picture, Look look)
    {
        foreach (var bake in BakesOf(picture))
        {
            if (bake.Fits(picture, look))
                return Use(bake);
        }

        return Use(Create(picture, look));
    }

    /// <summary>An uncoloured bake that is sharp enough for a look that is passing.</summary>
    public static Bake Near(Picture picture, Look look)
    {
        var plain = look with { Tint = SKColors.White, IsGreyed = false };
        var leastWidth = look.Pixels.Width / MostEnlargement;
        Bake? best = null;
        foreach (var bake in BakesOf(picture))
        {
            if (bake.Inner.Width >= leastWidth && bake.Shows(picture, plain) && !(best?.Bytes < bake.Bytes))
                best = bake;
        }

        var scale = Viewport.Main.PixelsPerUnit;
        while (scale * MostEnlargement < Math.Max(look.Scale.X, look.Scale.Y))
            scale *= 1.5f;
        return best == null ? Exact(picture, plain with { Scale = new Vector2(scale) }) : Use(best);
    }

    /// <summary>Keeps a bake from being dropped soon.</summary>
    public static Bake Use(Bake bake)
    {
        bake.LastUsed = _frame;
        return bake;
    }

    /// <summary>Called between frames, when no bake is in use.</summary>
    public static void Trim()
    {
        var budget = Math.Max(LeastBudget, 4L * Viewport.Main.Width * Viewport.Main.Height * WindowsOfBudget);
        if (_bytes > budget)
        {
            var oldestFirst = Bakes.Values.SelectMany(list => list.Select(bake => (list, bake)))
                .Where(entry => entry.bake.LastUsed < _frame)
                .OrderBy(entry => entry.bake.LastUsed);
            foreach (var (list, bake) in oldestFirst.TakeWhile(_ => _bytes > budget * 3 / 4))
            {
                list.Remove(bake);
                _bytes -= bake.Bytes;
                bake.Dispose();
            }

            foreach (var (picture, _) in Bakes.Where(pair => pair.Value.Count == 0))
                Bakes.Remove(picture);
        }

        _frame++;
    }

    public static void Clear()
    {
        foreach (var bake in Bakes.Values.SelectMany(list => list))
            bake.Dispose();
        Bakes.Clear();
        _bytes = 0;
    }

    private static List<Bake> BakesOf(Picture picture) =>
        Bakes.TryGetValue(picture, out var bakes) ? bakes : Bakes[picture] = [];

    private static Bake Create(Picture picture, Look look)
    {
        var bake = Baker.Create(picture, look);
        BakesOf(picture).Add(bake);
        _bytes += bake.Bytes;
        return bake;
    }
}
