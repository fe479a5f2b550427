/*
 * Supplies small drawings as Figure values, which paint only when Put, Strew, Beads or the like
 * hands them a canvas. Those that take colours are methods returning a new figure that remembers
 * its arguments; Bubble and Coin take none, so one instance of each is kept. Steam has the shape
 * of a Figure itself and is passed by name. Sizes are in the figure's own units, and the caller's
 * scale multiplies them.
 */
using static Tovrin.Art.Hues;

namespace Tovrin.Art;

/// <summary>Small festive things, most of them about 40 across, that decorate many events.</summary>
internal static class Trinkets
{
    public static Figure Dot(SKColor color, float radius = 5) => canvas => canvas.Disc(0, 0, radius, color);

    public static Figure Star(SKColor color) => canvas => canvas.Star(0, 0, 20, color);

    public static Figure Sparkle(SKColor color) => canvas => canvas.Sparkle(0, 0, 20, color);

    public static Figure Heart(SKColor color) => canvas => canvas.Heart(0, 0, 20, color.Lit());

    public static Figure Streamer(SKColor color) => canvas => canvas.Stroke("M-14 -8 q10 -6 12 6 t14 8", 6, color);

    /// <summary>
    /// The straight edge lies on y = 0 and the point at 44, so on a cord the pennant hangs below
    /// it.
    /// </summary>
    public static Figure Pennant(SKColor color) => canvas => canvas.Fill("M-20 0 H20 L0 44Z", color.Lit());

    public static Figure Bulb(SKColor color) => canvas =>
    {
        // The glow shares the bulb's centre at y = 14 and goes first; the cap comes last to cover
        // the top of the glass.
        canvas.Disc(0, 14, 26, Ink.Glow(color.WithOpacity(0.6f)));
        canvas.Oval(0, 14, 8, 12, color.Lit());
        canvas.Box(-4, -2, 8, 7, 2, Forest);
    };

    public static Figure Bubble { get; } = canvas =>
    {
        canvas.Disc(0, 0, 18, Haze);
        canvas.Ring(0, 0, 18, 2.5f, White.WithOpacity(0.75f));
        canvas.Stroke("M-11 -3 Q-10 -10 -3 -11", 3, White);
    };

    public static Figure Coin { get; } = canvas =>
    {
        // The darker disc sits 2 lower, so just a thin crescent of it shows as the coin's edge.
        canvas.Disc(0, 2, 18, Gold.Shaded(0.4f));
        canvas.Disc(0, 0, 18, Yellow.Lit());
        canvas.Ring(0, 0, 12, 2.5f, Gold.Shaded());
    };

    public static Figure Snowflake(SKColor color) => canvas => canvas.Snowflake(0, 0, 22, color);

    public static Figure Bow(SKColor color) => canvas =>
    {
        // Only the right side is described. The knot is drawn after both halves, to hide where
        // they meet at x = 0.
        canvas.Mirror(half =>
        {
            half.Fill("M0 0 L18 24 L10 23 L7 30 L-3 4Z", color.Shaded());
            half.Fill("M0 0 C12 -22 32 -20 30 -2 C30 14 12 12 0 0Z", color.Lit());
            half.Stroke("M5 -1 L16 -4", 2, color.Shaded(0.35f));
        });
        canvas.Box(-6, -7, 12, 14, 5, color.Lighter(0.15f));
    };

    /// <summary>A parcel that stands on the origin.</summary>
    public static Figure Present(SKColor paper, SKColor ribbon) => canvas =>
    {
        canvas.Box(-36, -56, 72, 56, 5, paper.Lit());
        // This band reaches from -50 to -42 and the lid down to -46, which leaves a strip of 4 as
        // the lid's shadow.
        canvas.Box(-36, -50, 72, 8, 0, paper.Shaded());
        canvas.Box(-41, -64, 82, 18, 5, paper.Lighter(0.15f));
        canvas.Box(-7, -64, 14, 64, 0, ribbon);
        canvas.Put(Bow(ribbon), 0, -69, 0.85f);
    };

    public static Figure Firework(SKColor color) => canvas =>
    {
        canvas.Disc(0, 0, 74, Ink.Glow(color.WithOpacity(0.4f)));
        canvas.Rosette(12, spark =>
        {
            spark.Fill("M0 -12 L4 -50 Q0 -57 -4 -50Z", color);
            spark.Disc(0, -63, 3, White);
            spark.Stroke("M6 -22 L10 -36", 2.5f, color.Lighter(0.6f));
        });
    };

    /// <summary>A plume that grows up from the origin, 100 long.</summary>
    public static Figure Plume(SKColor color, SKColor tip) => canvas =>
    {
        // The tip's shape is 24 wide on each side, more than the plume, and relies on this clip to
        // be trimmed. The clip ends before the veins are stroked.
        using (canvas.Coat("M0 0 C-24 -44 -24 -88 0 -100 C24 -88 24 -44 0 0Z", color.Lit()))
            canvas.Fill("M-24 -84 Q0 -66 24 -84 V-100 H-24Z", tip);
        canvas.Stroke("M0 -10 V-80 M-9 -62 L0 -52 L9 -62 M-8 -48 L0 -38 L8 -48", 1.3f, Shine);
    };

    /// <summary>Curls of steam that rise from the origin.</summary>
    public static void Steam(SKCanvas canvas) => canvas.Stroke(
        "M-44 0 q-16 -18 0 -36 t0 -36 M0 -12 q-16 -20 0 -40 t0 -40 M44 0 q-16 -18 0 -36 t0 -36",
        9, Ink.Down(Haze, White.WithOpacity(0.8f)));
}
