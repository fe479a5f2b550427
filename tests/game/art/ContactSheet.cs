using System.Reflection;
using System.Security.Cryptography;

namespace Tovrin.Tests;

/// <summary>Lays pictures side by side for a person to look at, and checks each of them on the way.</summary>
internal static class ContactSheet
{
    private const int SheetWidth = 1800;
    private const int Gap = 16;

    /// <summary>The margin around a picture's bleed in which stray paint is looked for.</summary>
    private const int Moat = 8;

    /// <summary>Paint this faint is the tail of a blur, which nobody sees cut off.</summary>
    private const byte Faint = 12;

    /// <summary>The pictures that a class keeps in public static fields.</summary>
    public static IEnumerable<(string Name, Picture Picture)> Of(Type owner) =>
        from field in owner.GetFields(BindingFlags.Public | BindingFlags.Static)
        where field.FieldType == typeof(Picture)
        select (field.Name, (Picture)field.GetValue(null)!);

    /// <summary>A numbered run of pictures.</summary>
    public static IEnumerable<(string Name, Picture Picture)> Of(
        string name, int first, int count, Func<int, Picture> picture) =>
        Enumerable.Range(first, count).Select(index => ($"{name} {index}", picture(index)));

    /// <summary>
    /// Saves the sheet as <c>art-NAME</c>, and fails if a picture is blank, paints outside its bleed or is the same
    /// as another. Stretching pictures are shown at the size given.
    /// </summary>
    public static void Check(
        string name,
        IEnumerable<(string Name, Picture Picture)> pictures,
        float scale = 1,
        SKColor? paper = null,
        SKSize? stretchedTo = null)
    {
        var faults = new List<string>();
        var seen = new Dictionary<string, string>();
        var tiles = new List<SKBitmap>();
        foreach (var (label, picture) in pictures)
        {
            var size = picture.Stretches && stretchedTo is { } given ? given : new(picture.Size.X, picture.Size.Y);
            var tile = Render(picture, size, scale);
            tiles.Add(tile);

            var painted = PaintedBounds(tile);
            if (painted.IsEmpty)
                faults.Add($"{label} is blank");
            else if (!picture.Stretches && !Allowed(tile).Contains(painted))
                faults.Add($"{label} paints {painted}, outside {Allowed(tile)}");

            var fingerprint = Convert.ToHexString(SHA256.HashData(tile.GetPixelSpan()));
            if (!seen.TryAdd(fingerprint, label))
                faults.Add($"{label} is the same as {seen[fingerprint]}");
        }

        Assert.NotEmpty(tiles);
        Save(name, tiles, paper ?? Palette.Well);
        tiles.ForEach(tile => tile.Dispose());
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static SKBitmap Render(Picture picture, SKSize size, float scale)
    {
        var margin = Moat + (int)MathF.Ceiling(picture.Bleed * scale);
        var tile = new SKBitmap(
            (int)MathF.Ceiling(size.Width * scale) + 2 * margin, (int)MathF.Ceiling(size.Height * scale) + 2 * margin);
        using var canvas = new SKCanvas(tile);
        canvas.Clear();
        canvas.Translate(margin, margin);
        canvas.Scale(scale);
        if (picture.Stretches)
            canvas.ClipRect(SKRect.Inflate(SKRect.Create(size), picture.Bleed, picture.Bleed));
        picture.Paint(canvas, SKRect.Create(size));
        return tile;
    }

    private static SKRectI Allowed(SKBitmap tile) => new(Moat, Moat, tile.Width - Moat, tile.Height - Moat);

    private static SKRectI PaintedBounds(SKBitmap tile)
    {
        var pixels = tile.Pixels;
        var width = tile.Width;
        var bounds = SKRectI.Empty;
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i].Alpha <= Faint)
                continue;
            var pixel = SKRectI.Create(i % width, i / width, 1, 1);
            bounds = bounds.IsEmpty ? pixel : SKRectI.Union(bounds, pixel);
        }

        return bounds;
    }

    private static void Save(string name, List<SKBitmap> tiles, SKColor paper)
    {
        var places = new List<SKPoint>();
        var (x, y, right, bottom) = (0, 0, 0, 0);
        foreach (var tile in tiles)
        {
            if (x > 0 && x + tile.Width > SheetWidth)
                (x, y) = (0, bottom);
            places.Add(new SKPoint(x, y));
            x += tile.Width;
            right = Math.Max(right, x);
            bottom = Math.Max(bottom, y + tile.Height);
        }

        using var surface = SKSurface.Create(new SKImageInfo(right + 2 * Gap, bottom + 2 * Gap));
        surface.Canvas.Clear(paper);
        surface.Canvas.Translate(Gap, Gap);
        foreach (var (tile, place) in tiles.Zip(places))
        {
            using var image = SKImage.FromBitmap(tile);
            surface.Canvas.DrawImage(image, place, SKSamplingOptions.Default);
        }

        using var sheet = surface.Snapshot();
        Repository.SaveScreen("art-" + name, sheet);
    }
}
