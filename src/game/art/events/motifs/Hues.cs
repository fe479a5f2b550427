/*
 * Defines the named colours of the event art and the two steps that give flat colours volume.
 * Shaded moves a colour towards a warm or a cool shadow, and Lit builds a vertical gradient on top
 * of it. Figures across the stamps and trophies take their paint from here, so changing one value
 * recolours them all.
 */
namespace Tovrin.Art;

/// <summary>The paint box that the stamps and trophies share, so that they look like one set.</summary>
internal static class Hues
{
    public static readonly SKColor White = SKColors.White;
    public static readonly SKColor Cream = new(0xFFFFF3DA);
    public static readonly SKColor Sand = new(0xFFF7D596);
    public static readonly SKColor Tan = new(0xFFE5A45C);
    public static readonly SKColor Wood = new(0xFFB9733A);
    public static readonly SKColor Brown = new(0xFF7D4528);
    public static readonly SKColor Skin = new(0xFFFFCFA8);
    public static readonly SKColor Yellow = new(0xFFFFDC45);
    public static readonly SKColor Gold = Palette.Gold;
    public static readonly SKColor Orange = new(0xFFFF8521);
    public static readonly SKColor Red = new(0xFFE8394A);
    public static readonly SKColor Wine = new(0xFFA31D3C);
    public static readonly SKColor Rose = new(0xFFF5508C);
    public static readonly SKColor Pink = new(0xFFFFA6C9);
    public static readonly SKColor Lilac = new(0xFFB9A6F7);
    public static readonly SKColor Purple = new(0xFF8345D6);
    public static readonly SKColor Plum = new(0xFF47247E);
    public static readonly SKColor Navy = new(0xFF1E2A6B);
    public static readonly SKColor Blue = new(0xFF2D6BF5);
    public static readonly SKColor Azure = new(0xFF55B9F7);
    public static readonly SKColor Ice = new(0xFFD8F1FF);
    public static readonly SKColor Teal = new(0xFF19B5B0);
    public static readonly SKColor Mint = new(0xFF9FE6C6);
    public static readonly SKColor Lime = new(0xFF9AD943);
    public static readonly SKColor Green = new(0xFF2FB15A);
    public static readonly SKColor Forest = new(0xFF12754A);
    public static readonly SKColor Slate = new(0xFF565C85);
    public static readonly SKColor Coal = new(0xFF2A2545);

    /// <summary>
    /// Static fields are set in the order they are written, so White must stand above these two;
    /// otherwise they would be made from an empty colour.
    /// </summary>
    public static readonly SKColor Shine = White.WithOpacity(0.45f);
    public static readonly SKColor Haze = White.WithOpacity(0.18f);

    private static readonly SKColor WarmShadow = new(0xFFB03A10);
    private static readonly SKColor CoolShadow = new(0xFF2A1F78);

    /// <summary>The colour in shadow. Warm colours turn to rust, because black would make them muddy.</summary>
    public static SKColor Shaded(this SKColor color, float share = 0.2f) =>
        color.Mix(color.Hue is > 15 and < 70 && color.Red > 160 ? WarmShadow : CoolShadow, share);

    /// <summary>The colour on a rounded body that is lit from above.</summary>
    public static Ink Lit(this SKColor color) => Ink.Down(color.Lighter(0.2f), color, color.Shaded(0.18f));
}
