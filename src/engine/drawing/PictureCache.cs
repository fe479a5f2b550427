namespace Tovrin.Engine;

/// <summary>Bakes pictures on first use, and drops those unused the longest when they take too much memory.</summary>
internal static class PictureCache
{
    private const int WindowsOfBudget = 12;
    private const long LeastBudget = 16 << 20;

    /// <summary>How far a bake may be enlarged during an animation before it looks soft.</summary>
    private const float MostEnlargement = 1.3f;

    private static readonly Dictionary<Picture, List<Bake>> Bakes = [];
    private static long _bytes;
    private static long _frame;

    public static Bake Exact(Picture picture, Look look)
    {
        var pixels = look.Pixels;
        foreach (var bake in BakesOf(picture))
        {
            if (bake.Inner == pixels && Matches(picture, bake.Look, look))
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
            if (bake.Inner.Width >= leastWidth && Matches(picture, bake.Look, plain) && !(best?.Bytes < bake.Bytes))
                best = bake;
        }

        var scale = Viewport.Main.PixelsPerUnit;
        while (scale * MostEnlargement < Math.Max(look.Scale.X, look.Scale.Y))
            scale *= 1.5f;
        return best == null ? Exact(picture, plain with { Scale = new Vector2(scale) }) : Use(best);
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
                bake.Pixels.Dispose();
            }

            foreach (var (picture, _) in Bakes.Where(pair => pair.Value.Count == 0))
                Bakes.Remove(picture);
        }

        _frame++;
    }

    public static void Clear()
    {
        foreach (var bake in Bakes.Values.SelectMany(list => list))
            bake.Pixels.Dispose();
        Bakes.Clear();
        _bytes = 0;
    }

    private static bool Matches(Picture picture, Look baked, Look wanted) =>
        baked.Tint == wanted.Tint && baked.IsGreyed == wanted.IsGreyed
        && (!picture.Stretches || baked.Size == wanted.Size);

    private static List<Bake> BakesOf(Picture picture) =>
        Bakes.TryGetValue(picture, out var bakes) ? bakes : Bakes[picture] = [];

    private static Bake Use(Bake bake)
    {
        bake.LastUsed = _frame;
        return bake;
    }

    private static Bake Create(Picture picture, Look look)
    {
        var inner = look.Pixels;
        var margin = (int)MathF.Ceiling(picture.BleedAt(look.Size) * Math.Max(look.Scale.X, look.Scale.Y));
        using var surface = SKSurface.Create(new SKImageInfo(inner.Width + 2 * margin, inner.Height + 2 * margin));
        var canvas = surface.Canvas;
        canvas.Clear();
        using var colouring = new SKPaint { ColorFilter = look.CreateFilter() };
        if (colouring.ColorFilter != null)
            canvas.SaveLayer(colouring);
        canvas.Translate(margin, margin);
        canvas.Scale(inner.Width / look.Size.Width, inner.Height / look.Size.Height);
        picture.Paint(canvas, SKRect.Create(look.Size));
        canvas.RestoreToCount(1);

        var bake = new Bake(surface.Snapshot(), inner, margin, look);
        BakesOf(picture).Add(bake);
        _bytes += bake.Bytes;
        return bake;
    }
}
