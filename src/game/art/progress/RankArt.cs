/*
 * Draws forty numbered badges from eight tier descriptions. Paint splits a zero-based index into a
 * tier and a place within it, then layers the badge from back to front: halo, ribbons and wings go
 * behind the plate, laurels, gem and crown in front. Plate draws the metal, the enamel face, the
 * number and the pips, while Tier decides which trimmings appear and how large the plate is. The
 * outlines must be declared above Tiers, because static initialisers run in order and the tiers
 * copy those strings.
 */
namespace Tovrin.Art;

/// <summary>The rank badges. Every five ranks make a richer tier, and pips count the ranks within it.</summary>
public static class RankArt
{
    /// <summary>
    /// Eight tiers of five ranks. Raising it needs another row in Tiers for every five ranks, or
    /// Paint would index past the end.
    /// </summary>
    public const int Count = 40;
    public const float Width = 120;
    public const float Height = 132;

    private const int RanksInTier = 5;

    private static readonly string Hexagon = Outlines.Polygon(6, 50);
    /// <summary>
    /// Plate also compares a tier's outline with this string to give the notched shape a round
    /// face.
    /// </summary>
    private static readonly string Rosette = Outlines.Burst(12, 50, 43);

    private static readonly Tier[] Tiers =
    [
        new(Outlines.Circle(0, 0, 46), Metals.Bronze.Mix(Metals.Gold, 0.3f), Palette.Brand.Lighter(0.08f), Trim.None),
        new(Hexagon, Metals.Gold, new(0xFFEE8F12), Trim.None),
        new(Outlines.Shield, Metals.Silver, new(0xFF2F8FEA), Trim.Ribbons),
        new(Rosette, Metals.Gold, new(0xFF14A05C), Trim.Ribbons | Trim.Laurels),
        new(Hexagon, Metals.Silver, new(0xFF0E9AA8), Trim.Wings | Trim.Gem),
        new(Outlines.Shield, Metals.Gold, new(0xFFE03352), Trim.Wings | Trim.Gem | Trim.Ribbons),
        new(Outlines.Polygon(8, 48), Metals.Gold, new(0xFF8238DB), Trim.Wings | Trim.Laurels | Trim.Crown),
        new(Rosette, Metals.Gold, new(0xFF2A35A8), Trim.Wings | Trim.Laurels | Trim.Crown | Trim.Ribbons | Trim.Halo),
    ];

    /// <summary>
    /// Rank 1 sits at index 0, so Badge subtracts one; rank 0 or 41 throws.
    /// </summary>
    private static readonly Picture[] Badges = Series.Of(Count, Width, Height, Paint, bleed: 2);

    /// <summary>
    /// Each value is a separate bit, so a tier can combine them with the or operator. A new
    /// trimming needs the next power of two, 64.
    /// </summary>
    [Flags]
    private enum Trim
    {
        None = 0,
        Ribbons = 1,
        Laurels = 2,
        Wings = 4,
        Gem = 8,
        Crown = 16,
        Halo = 32,
    }

    /// <summary>The badge of a rank from 1 to <see cref="Count"/>, with the number on it.</summary>
    public static Picture Badge(int rank) => Badges[rank - 1];

    private static void Paint(SKCanvas canvas, int index)
    {
        // Rank 13 has index 12: 12 / 5 picks the tier at index 2, the silver shield, and 12 % 5 +
        // 1 gives three pips.
        var tier = Tiers[index / RanksInTier];
        canvas.Translate(Width / 2, Height / 2);
        if (tier.Has(Trim.Halo))
            canvas.Plump(Outlines.Burst(16, 58, 40), 1, Ink.Down(new(0xFF9BE8FF), new(0xFFC9A8FF)));
        if (tier.Has(Trim.Ribbons))
            canvas.Mirrored(() => canvas.Plump("M4 20H26L35 58L22 54L13 64Z", 1.5f, tier.Enamel.Deeper(0.1f)));
        if (tier.Has(Trim.Wings))
            canvas.Mirrored(() => Wing(canvas, tier.Metal));

        // Only the plate is scaled. The trimmings are drawn at the badge's own scale, whatever the
        // tier.
        using (canvas.At(0, 0, tier.PlateScale))
            Plate(canvas, tier, index + 1, index % RanksInTier + 1);

        // Wings take up the sides, so a winged badge gets a shorter branch of four leaves instead
        // of seven.
        if (tier.Has(Trim.Laurels))
            canvas.Mirrored(() => Laurel(canvas, tier.Has(Trim.Wings) ? 4 : 7));
        if (tier.Has(Trim.Gem))
            canvas.Gem(0, -44, 17, tier.Enamel.Lighter(0.15f));
        if (tier.Has(Trim.Crown))
            canvas.Crown(0, -47, 25, Metals.Gold, Palette.Alert);
    }

    private static void Plate(SKCanvas canvas, Tier tier, int rank, int pips)
    {
        const float PipSpacing = 9;

        using (canvas.At(0, 4))
            canvas.Plump(tier.Outline, 4, tier.Metal.Deeper(0.28f));
        canvas.Plump(tier.Outline, 4, Ink.Down(tier.Metal.Lighter(0.55f), tier.Metal));
        using (canvas.At(0, 0, 0.79f))
        {
            // The test compares text, so an equal outline built elsewhere would get the round face
            // too.
            var face = tier.Outline == Rosette ? Outlines.Circle(0, 0, 47) : tier.Outline;
            canvas.Plump(face, 3, Ink.Down(tier.Enamel.Deeper(0.1f), tier.Enamel.Lighter(0.1f)));
            using (canvas.Inside(face))
                canvas.Oval(-14, -44, 62, 42, 0x26FFFFFF);
        }

        var size = rank < 10 ? 48 : 41;
        canvas.Lettering($"{rank}", 0, -2.5f, size, tier.Enamel.Deeper(0.35f));
        canvas.Lettering($"{rank}", 0, -5, size, SKColors.White);
        // Centres the row on x = 0: three pips land at -9, 0 and 9, two at -4.5 and 4.5. The
        // division must stay in floating point, or two pips would land at 0 and 9.
        for (var pip = 0; pip < pips; pip++)
            canvas.Disc((pip - (pips - 1) / 2f) * PipSpacing, 20, 3, 0xFFFFF3C4);
    }

    private static void Wing(SKCanvas canvas, SKColor metal)
    {
        var plume = Ink.Down(metal.Lighter(0.6f), metal);
        string[] feathers = ["M26 24Q50 24 53 2L26 2Z", "M26 10Q56 8 58-18L26-10Z", "M26-4Q60-10 58-42Q46-28 26-24Z"];
        // The lowest feather comes first, so each higher one overlaps the one below.
        foreach (var feather in feathers)
        {
            canvas.Plump(feather, 1.8f, metal.Deeper(0.22f));
            canvas.Fill(feather, plume);
        }
    }

    private static void Laurel(SKCanvas canvas, int leaves)
    {
        // Counts down so that leaves nearer the foot overlap those further along. Seven leaves run
        // from -110 degrees back to -14, four from -62.
        for (var leaf = leaves - 1; leaf >= 0; leaf--)
        {
            using var restore = canvas.At(0, 0, degrees: -14 - 16 * leaf);
            canvas.Fill("M-7 47Q0 59 13 53Q6 43-7 47Z", Palette.Go.Deeper(0.1f));
            canvas.Fill("M-7 47Q5 51 12 40Q0 37-7 47Z", Palette.Go.Lighter(0.35f));
        }
    }

    /// <summary>
    /// PlateScale matches the exact combination, so ribbons alone give 1 but ribbons with laurels
    /// fall through to 0.84.
    /// </summary>
    private sealed record Tier(string Outline, SKColor Metal, SKColor Enamel, Trim Trim)
    {
        /// <summary>A plain plate fills the badge; one with trimmings leaves room for them.</summary>
        public float PlateScale => Trim switch
        {
            Trim.None => 1.12f,
            Trim.Ribbons => 1,
            _ => 0.84f,
        };

        /// <summary>
        /// HasFlag is true for zero, so asking for Trim.None gives true for any tier.
        /// </summary>
        public bool Has(Trim trim) => Trim.HasFlag(trim);
    }
}
