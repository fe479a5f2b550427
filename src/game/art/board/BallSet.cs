/*
 * Paints the materials that balls are made of, from back to front, with shades derived from the
 * colour passed in. BallArt picks a set from All by its number, moves the origin to the middle of
 * an 80 by 80 picture and calls Body, then Face on the same canvas, so Body must leave the
 * transform and the clip as it found them. A hidden ball gets Body in one fixed colour, and Mark
 * is painted into a separate picture that is laid over it.
 */
namespace Tovrin.Art;

/// <summary>How one set of balls is painted, about the origin and within 40 of it.</summary>
/// <param name="Body">The shape and material, in any colour.</param>
/// <param name="Face">What tells a colour from the others.</param>
/// <param name="Mark">The question mark that takes the face's place on a hidden ball.</param>
internal sealed record BallSet(Action<SKCanvas, SKColor> Body, Action<SKCanvas, int> Face, Action<SKCanvas> Mark)
{
    private const float Radius = 39;

    private static readonly SKColor Gleam = new(0x99FFFFFF);
    private static readonly SKColor MarkShade = new(0xFF7F88AB);

    /// <summary>
    /// A set's number is its position here, so reordering changes which balls a number shows. The
    /// count must equal BallArt.SetCount, which sizes the picture series that index this list.
    /// Candy letters its mark in the dark shade alone, because its face is a nearly white plate.
    /// </summary>
    public static IReadOnlyList<BallSet> All { get; } =
    [
        new(Glossy, (canvas, color) => canvas.Emblem(color, 0, 1, 15.5f), canvas => Question(canvas, 0, 46)),
        new(Jewel, (canvas, color) => canvas.Emblem(color, 0, 0, 13.5f), canvas => Question(canvas, 0, 38)),
        new(Candy, CandyFace, canvas => canvas.Lettering("?", 0, 0, 34, MarkShade)),
        new(Planet, (canvas, color) => canvas.Emblem(color, -3, -8, 13), canvas => Question(canvas, -6, 36)),
        new(Critter, CritterFace, canvas => Question(canvas, 5, 44)),
        new(Block, (canvas, color) => canvas.Emblem(color, 0, -2, 14.5f), canvas => Question(canvas, -2, 42)),
    ];

    /// <summary>
    /// The dark copy lies 2 lower and goes first, so that only its lower edge shows as a shadow
    /// under the white one.
    /// </summary>
    private static void Question(SKCanvas canvas, float y, float size)
    {
        canvas.Lettering("?", 0, y + 2, size, MarkShade);
        canvas.Lettering("?", 0, y, size, SKColors.White);
    }

    private static Ink Sphere(SKColor color) =>
        Ink.Radial(new(0.36f, 0.28f), 0.8f, color.Lighter(0.36f), color.Lighter(0.04f), color, color.Deeper(0.32f));

    private static void Highlight(SKCanvas canvas, float x, float y, float length)
    {
        using (canvas.At(x, y, degrees: -38))
            canvas.Oval(0, 0, length, length * 0.45f, Ink.Down(new SKColor(0xE0FFFFFF), new SKColor(0x50FFFFFF)));
    }

    private static void Glossy(SKCanvas canvas, SKColor color)
    {
        canvas.Disc(0, 0, Radius, Sphere(color));
        // Two arcs share their ends. The outer one, of radius 35.5, runs 3.5 inside the ball's
        // edge, and the flatter one, of radius 46, leads back, which leaves a crescent of
        // reflected light at the lower right.
        canvas.Fill("M-20 29A35.5 35.5 0 0 0 34 10A46 46 0 0 1-20 29Z", color.Lighter(0.5f).WithOpacity(0.45f));
        Highlight(canvas, -17, -23, 11.5f);
    }

    private static void Jewel(SKCanvas canvas, SKColor color)
    {
        const float Table = 24;
        const float Girdle = 40;
        // One entry per facet, and the length sets how many are painted. Above zero lightens the
        // colour and below zero deepens it, so facet 7 is the brightest and facet 3 the darkest.
        ReadOnlySpan<float> light = [0.42f, 0.12f, -0.14f, -0.34f, -0.24f, -0.06f, 0.22f, 0.6f];

        using (canvas.At(0, 0, degrees: 22.5f))
            canvas.Plump(Outlines.Polygon(8, Girdle), 2, color.Deeper(0.3f));
        for (var facet = 0; facet < light.Length; facet++)
        {
            // Facet 0 spans -22.5 to 22.5 degrees and facet 7 spans 292.5 to 337.5, which closes
            // the ring. Eight entries are needed for steps of 45.
            var (from, to) = (45 * facet - 22.5f, 45 * facet + 22.5f);
            canvas.Fill(
                Outlines.Through(SKPoint.Empty, Outlines.Polar(Girdle, from), Outlines.Polar(Girdle, to)),
                light[facet] > 0 ? color.Lighter(light[facet]) : color.Deeper(-light[facet]));
        }

        // The facets are wedges that meet at the centre, so the table must follow them. It leaves
        // a ring 16 wide of them in view.
        using (canvas.At(0, 0, degrees: 22.5f))
        {
            canvas.Fill(Outlines.Polygon(8, Table), Ink.Down(color.Lighter(0.14f), color));
            canvas.Stroke(Outlines.Polygon(8, Table), 1.2f, Gleam);
        }

        canvas.Sparkle(-19, -22, 10, SKColors.White);
    }

    private static void Candy(SKCanvas canvas, SKColor color)
    {
        canvas.Disc(0, 0, Radius, Sphere(color));
        // The stripes' outer corners lie about 41 from the centre, beyond the ball. The clip at
        // 36.5 cuts them off and keeps a plain rim of 2.5.
        using (canvas.Inside(Outlines.Circle(0, 0, Radius - 2.5f)))
            canvas.Around(6, _ => canvas.Fill("M-4-17Q-3-33 12-40L21-35Q3-31 0-17Z", color.Lighter(0.68f)));
        // This disc reaches from -19 to 22 and the plate over it from -19 to 19, so a shadow 3
        // deep shows at the bottom and none at the top. The plate also hides the stripes' inner
        // ends.
        canvas.Disc(0, 1.5f, 20.5f, color.Deeper(0.3f));
        canvas.Disc(0, 0, 19, Ink.Down(SKColors.White, color.Lighter(0.82f)));
        canvas.Stroke("M-31-11A33 33 0 0 1-13-30", 3.5f, Gleam);
    }

    /// <summary>
    /// The ink is given outright, since the other Emblem overload picks one that reads on the
    /// ball's colour, and this sign lies on the pale plate.
    /// </summary>
    private static void CandyFace(SKCanvas canvas, int color) =>
        canvas.Emblem(color, 0, 0, 12, BallArt.Color(color).Deeper(0.12f));

    private static void Planet(SKCanvas canvas, SKColor color)
    {
        const float Globe = 33;
        const float Tilt = -32;

        // Held until the method returns, so ring, globe and bands lean together while the face
        // painted next stays upright.
        using var tilted = canvas.At(0, 0, degrees: Tilt);
        // The ring's far half passes above the centre and goes under the globe. The near half has
        // the opposite sweep flag and must wait until the globe's clip is gone, or its ends would
        // be cut off.
        Orbit("M-42 4A42 13 0 0 1 42 4");
        canvas.Disc(0, 0, Globe, Sphere(color));
        using (canvas.Inside(Outlines.Circle(0, 0, Globe)))
        {
            canvas.Stroke("M-30-27Q0-19 30-27", 5, color.Lighter(0.55f).WithOpacity(0.5f));
            canvas.Stroke("M-34-12Q0 0 34-12", 6, color.Deeper(0.3f).WithOpacity(0.4f));
            canvas.Stroke("M-32 22Q0 33 32 22", 5, color.Deeper(0.4f).WithOpacity(0.45f));
        }

        Orbit("M-42 4A42 13 0 0 0 42 4");

        void Orbit(string arc)
        {
            using var restore = canvas.At(0, 0, 0.92f);
            canvas.Stroke(arc, 7, color.Deeper(0.25f));
            canvas.Stroke(arc, 4.2f, color.Lighter(0.72f));
        }
    }

    private static void Critter(SKCanvas canvas, SKColor color)
    {
        // The ears come before the head, which covers their lower corners.
        canvas.Mirrored(() =>
        {
            canvas.Plump("M10-25L29-35L32-11Z", 4, color.Deeper(0.1f));
            canvas.Plump("M19-25L27-30L28-19Z", 1.5f, color.Lighter(0.6f));
        });
        canvas.Fill("M0-31C25-31 39-13 39 8C39 29 23 39 0 39C-23 39-39 29-39 8C-39-13-25-31 0-31Z", Sphere(color));
    }

    private static void CritterFace(SKCanvas canvas, int color)
    {
        var fur = BallArt.Color(color);
        canvas.Emblem(color, 0, -14, 10.5f);
        canvas.Oval(0, 22, 13, 10, fur.Lighter(0.8f));
        canvas.Mirrored(() =>
        {
            canvas.Oval(17, 8, 8, 8.5f, SKColors.White);
            canvas.Disc(16, 8.5f, 5.2f, Palette.Text);
            canvas.Stroke("M0 18V21Q3.5 27.5 7 22.5", 1.8f, Palette.Text);
        });
        // The glints are not mirrored: both sit 1.5 to the right of their pupils at -16 and 16, as
        // light from one side would put them.
        canvas.Disc(-14.5f, 6.3f, 1.9f, SKColors.White);
        canvas.Disc(17.5f, 6.3f, 1.9f, SKColors.White);
        canvas.Oval(0, 17.5f, 3.4f, 2.4f, Palette.Text);
    }

    private static void Block(SKCanvas canvas, SKColor color)
    {
        canvas.Box(-36, -36, 72, 73, 19, color.Deeper(0.3f));
        canvas.Box(-36, -38, 72, 69, 19, Ink.Down(color.Lighter(0.36f), color));
        // Three boxes make a sunken panel. The dark one stops 2 above the light one's bottom, and
        // the last starts 3 below the dark one's top, which leaves a lit lower edge and a shaded
        // upper one.
        canvas.Box(-25, -27, 50, 50, 12, color.Lighter(0.35f));
        canvas.Box(-25, -27, 50, 48, 12, color.Deeper(0.22f));
        canvas.Box(-25, -24, 50, 45, 11, color);
        canvas.Stroke("M-31-20Q-31-33-18-33", 2.6f, Gleam);
    }
}
