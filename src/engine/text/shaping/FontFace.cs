using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp.HarfBuzz;

namespace Tovrin.Engine;

/// <summary>A typeface made ready for both shaping and drawing.</summary>
internal sealed class FontFace
{
    /// <summary>The shaper works in whole numbers, this many to the em.</summary>
    public const int UnitsPerEm = 2048;

    private static readonly ConcurrentDictionary<SKTypeface, FontFace> Faces = new();

    private readonly SKTypeface _typeface;

    private FontFace(SKTypeface typeface)
    {
        _typeface = typeface;
        using var blob = typeface.OpenStream(out var index)?.ToHarfBuzzBlob();
        using var face = new Face(blob ?? Blob.Empty, index);
        Shaper = new Font(face);
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
    }

    public Font Shaper { get; }

    public static FontFace Of(SKTypeface typeface) => Faces.GetOrAdd(typeface, static key => new FontFace(key));

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>A font that keeps its proportions under any scale, since text is laid out in canvas units.</summary>
    public SKFont AtSize(float size) => new(_typeface, size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
    };
}
