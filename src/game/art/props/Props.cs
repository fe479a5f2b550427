/*
 * Builds shared pictures of hands, marks, hearts, stars and other objects, each painted by code in
 * its own units from the top left. Simple ones are painted by a lambda beside the field, larger
 * ones by a Paint method, and the round marks by Token, which wraps a sign in a coloured disc.
 * Some pictures are made from others: the wand places the star, and the logo places balls. Layers
 * go from back to front, so the order of calls within a painter decides what stays visible.
 */
namespace Tovrin.Art;

/// <summary>Single objects and lights that screens place and animate.</summary>
public static class Props
{
    /// <summary>
    /// The first arc spans x 33 to 55 with radius 11 from y 18, so its top is at (44, 7). FingerTip
    /// repeats that point and must move with it.
    /// </summary>
    private const string Hand =
        "M33 18a11 11 0 0 1 22 0V52a10 10 0 0 1 20 4a9.5 9.5 0 0 1 19 5a9 9 0 0 1 18 5V88C112 104 104 112 101 122"
        + "H46C40 110 24 98 9 76C2 65 15 56 24 66L33 76Z";

    private static readonly Ink Shade = Palette.Shadow;
    private static readonly SKColor GoldShade = new(0xFFD9850B);
    private static readonly SKColor Empty = new(0xFFB9C0E0);

    /// <summary>A hand that points up, at <see cref="FingerTip"/>.</summary>
    public static readonly Picture Finger = new(120, 150, PaintFinger) { Bleed = 16 };

    /// <summary>
    /// PaintWand reads Star, a field initialised further down, so it must not run before the static
    /// fields are set.
    /// </summary>
    public static readonly Picture Wand = new(140, 140, PaintWand);

    public static readonly Picture GoodMark = Token(Palette.Go, Icons.Check);
    public static readonly Picture BadMark = Token(Palette.Alert, Icons.Close);

    /// <summary>Marks a tube that can be drained from the bottom.</summary>
    public static readonly Picture SinkMarker = Token(Palette.Sky, new Picture(Icons.Size, Icons.Size, canvas =>
        canvas.Stroke("M13 12L24 22L35 12M13 27L24 37L35 27", 4, SKColors.White)));

    public static readonly Picture Heart = new(64, 64, canvas =>
    {
        canvas.Heart(32, 33, 31, Ink.Down(Palette.Alert.Lighter(0.18f), Palette.Alert, Palette.Alert.Deeper(0.12f)));
        canvas.Stroke("M9 22Q10 14 18 13.5", 3.6f, 0xA0FFFFFF);
    });

    /// <summary>
    /// Has the same centre and size as the heart in Heart, so that swapping the two does not shift
    /// the shape.
    /// </summary>
    public static readonly Picture HeartEmpty = new(64, 64, canvas => canvas.Heart(32, 33, 31, Empty));

    public static readonly Picture Star = new(220, 220, PaintStar);

    /// <summary>The hollow that a star fills. It is see-through, to sit on any colour.</summary>
    public static readonly Picture StarEmpty = new(220, 220, canvas =>
    {
        // Matches the centre and size of the front star in PaintStar, so the full star lands
        // exactly on its hollow.
        canvas.Star(110, 112, 108, Palette.Text.WithOpacity(0.22f));
        canvas.Star(110, 114, 88, Palette.Text.WithOpacity(0.12f));
    });

    /// <summary>A white twinkle, to be tinted.</summary>
    public static readonly Picture Sparkle = new(48, 48, canvas => canvas.Sparkle(24, 24, 24, SKColors.White));

    public static readonly Picture Glow = new(256, 256, canvas => canvas.Haze(128, 128, 128, 128, SKColors.White));

    public static readonly Picture Padlock = new(80, 96, PaintPadlock);

    public static readonly Picture Podium = new(200, 140, PaintPodium);

    /// <summary>The game's mark, which is also the window's icon.</summary>
    public static readonly Picture Logo = new(256, 256, PaintLogo);

    /// <summary>Where the finger touches, from the top left of its picture with y pointing down.</summary>
    public static Vector2 FingerTip => new(44, 7);

    private static Picture Token(SKColor color, Picture sign) => new(72, 72, canvas =>
    {
        // The shadow reaches down to 73 before its blur, past the picture's 72 units, and so needs
        // the bleed.
        canvas.Disc(36, 39, 34, Shade.Blurred(3));
        // The white disc is 5 wider in radius than the coloured one above it, which leaves a ring.
        canvas.Disc(36, 36, 35, SKColors.White);
        canvas.Disc(36, 36, 30, Ink.Down(color.Lighter(0.2f), color.Deeper(0.08f)));
        canvas.Place(sign, 36, 36, 48);
    })
    { Bleed = 8 };

    private static void PaintFinger(SKCanvas canvas)
    {
        using (canvas.At(3, 7))
            canvas.Fill(Hand, Shade.Blurred(5));
        canvas.Fill(Hand, Ink.Down(SKColors.White, SKColors.White, Palette.Track));
        // Hand ends with a closed path, so more moves can be appended. The added creases start
        // where the finger arcs meet, at (55, 52), (75, 56) and (94, 61), and where the thumb
        // joins the palm.
        canvas.Stroke(Hand + "M55 52V68M75 56V70M94 61V73M33 76V84", 4, Palette.Text);
        canvas.Box(38, 118, 71, 27, 10, Ink.Down(Palette.Brand.Lighter(0.25f), Palette.Brand));
        // Lies one unit outside the cuff on every side, and its corner radius is one larger to
        // keep the curves parallel.
        canvas.Frame(SKRect.Create(37, 117, 73, 29), 11, 4, Palette.Text);
        canvas.Disc(95, 131.5f, 4, SKColors.White);
    }

    private static void PaintWand(SKCanvas canvas)
    {
        canvas.Stroke("M14 126L84 56", 15, Palette.Brand.Deeper(0.3f));
        canvas.Stroke("M13 124L83 54", 7, Palette.Brand.Lighter(0.15f));
        // Goes over both strokes of the stick to cap its lower end in gold.
        canvas.Stroke("M14 126L24 116", 15, Palette.Gold);
        canvas.Haze(92, 48, 48, 48, Palette.Gold.Lighter(0.5f).WithOpacity(0.8f));
        // The star hides the upper end of the stick, at (84, 56).
        canvas.Place(Star, 92, 48, 78, 14);
        canvas.Sparkle(38, 32, 12, Palette.Gold);
        canvas.Sparkle(116, 104, 10, Palette.Gold);
        canvas.Sparkle(128, 12, 8, Palette.Gold);
    }

    private static void PaintStar(SKCanvas canvas)
    {
        // The same star, 10 units lower, stays visible below the front one as its thick edge.
        canvas.Star(110, 122, 108, GoldShade);
        canvas.Star(110, 112, 108, Ink.Down(new(0xFFFFE992), new(0xFFFFCE4A), Palette.Gold));
        // Lasts until the method returns, so the highlight is scaled as well: its width of 3
        // becomes 5.7.
        using var restore = canvas.At(110, 112, 1.9f);
        // A triangle from the centre to a tip and the next inner corner, here (0, 0), (0, -52) and
        // (14.11, -19.42). Repeated five times around, it darkens one half of each point. The
        // radii 52 and 24 are those of Outlines.Star.
        var facet = Outlines.Through(SKPoint.Empty, Outlines.Polar(52, 0), Outlines.Polar(24, 36));
        canvas.Around(5, _ => canvas.Fill(facet, 0x38F08A00));
        canvas.Stroke("M-4-39L-12-22M-19-16L-36-14.5", 3, 0xB0FFFFFF);
    }

    private static void PaintPadlock(SKCanvas canvas)
    {
        // The open ends stop at y 44, below the top of the body at 38, so the body must be painted
        // later to hide them.
        const string Shackle = "M21 44V27a19 19 0 0 1 38 0V44";
        canvas.Stroke(Shackle, 12, 0xFF8E99C6);
        // Half as wide as the stroke beneath, which leaves a darker edge of 3 on both sides.
        canvas.Stroke(Shackle, 6, 0xFFE2E7FA);
        // Ends at y 95 while the front ends at 89, so 6 units show as the lower edge.
        canvas.Box(3, 42, 74, 53, 16, GoldShade);
        canvas.Box(3, 38, 74, 51, 16, Ink.Down(new(0xFFFFE07A), Palette.Gold));
        canvas.Stroke("M11 56Q11 46 21 46", 3.5f, 0xA0FFFFFF);
        canvas.Plump(Outlines.Circle(40, 59, 6), 1.5f, 0xFF8A4B08);
        // Starts inside the circle above it, so that the two join into one keyhole.
        canvas.Plump("M40 58L44 75H36Z", 1.5f, 0xFF8A4B08);
    }

    private static void PaintPodium(SKCanvas canvas)
    {
        canvas.Haze(100, 133, 100, 7, Palette.Shadow);
        Step("2", 4, 66, Metals.Silver);
        Step("3", 136, 86, Metals.Bronze);
        Step("1", 70, 40, Metals.Gold);
        // Centred over the winner's step, which spans x 70 to 130.
        canvas.Crown(100, 19, 23, Palette.Gold, Palette.Alert);
        canvas.Sparkle(50, 36, 9, Palette.Gold);
        canvas.Sparkle(152, 52, 7, Palette.Gold);

        void Step(string place, float left, float top, SKColor color)
        {
            // The height comes from the top, so that all steps stand on y 133: 93 for the first
            // place, 67 for the second and 47 for the third.
            canvas.Box(left, top, 60, 133 - top, 11, Ink.Down(color.Lighter(0.2f), color.Deeper(0.08f)));
            canvas.Box(left + 5, top + 4, 50, 5, 2.5f, 0x70FFFFFF);
            canvas.Lettering(place, left + 30, top + 30, 31, color.Deeper(0.25f));
            canvas.Lettering(place, left + 30, top + 28, 31, SKColors.White);
        }
    }

    private static void PaintLogo(SKCanvas canvas)
    {
        var tile = SKRect.Create(4, 4, 248, 248);
        canvas.Box(tile, 58, Ink.Along(new(0, 0), new(1, 1), new(0xFF6F5FFF), Palette.Sky));
        canvas.Haze(128, 120, 124, 116, new SKColor(0x50FFFFFF));
        Tube(84, 56, [1, 1, 1]);
        Tube(172, 108, [3, 3]);
        canvas.Place(BallArt.Ball(0, 3), 172, 58, 54);
        canvas.Sparkle(218, 40, 13, SKColors.White);

        void Tube(float x, float top, int[] balls)
        {
            // Runs down the left side, round the bottom and up the right. The invariant format
            // keeps a decimal comma out of the path data under other cultures.
            var glass = FormattableString.Invariant($"M{x - 33} {top - 8}V196a33 33 0 0 0 66 0V{top - 8}");
            canvas.Fill(glass, 0x70FFFFFF);
            // Slots count from the bottom. Centres are 54 apart, the size of a ball, so neighbours
            // touch: three balls sit at y 196, 142 and 88.
            for (var slot = 0; slot < balls.Length; slot++)
                canvas.Place(BallArt.Ball(0, balls[slot]), x, 196 - 54 * slot, 54);
            // Follows the balls so that the glass edge stays on top of them. Inside the stroke the
            // tube is 59 wide, which leaves 2.5 on either side of a ball.
            canvas.Stroke(glass, 7, SKColors.White);
            // The lip spans from 15 to 2 above top, so it covers the open ends of the glass, which
            // stop at 8 above.
            canvas.Box(x - 41, top - 15, 82, 13, 6.5f, SKColors.White);
        }
    }
}
