/*
 * Draws the stoppers, each beginning with Plug, the part that sits inside the tube, and then the
 * part above it. CapArt calls a painter from All by its number, with the origin at (52, 60) of a
 * 104 by 88 picture or on a sample tube, so there is room from -52 to 52 across and from -60 to 28
 * down. The tube's front is painted later, and its rim hides the joins just below 0. A painter
 * must restore any transform or clip, since the sample tube's front follows on the same canvas.
 */
namespace Tovrin.Art;

/// <summary>Paints each cap. The origin is on top of the rim, and a cap rises up to 60 above it.</summary>
internal static class Stoppers
{
    /// <summary>
    /// The position is the cap's number, and the count must equal CapArt.Count.
    /// </summary>
    public static IReadOnlyList<Action<SKCanvas>> All { get; } =
        [Cork, Toadstool, Crown, Cupcake, Sprout, TopHat, Duck, Diamond];

    /// <summary>
    /// The lightest shade comes second and the darkest last, so a flat shape looks round and lit
    /// from the left.
    /// </summary>
    private static Ink Turned(SKColor color) =>
        Ink.Across(color, color.Lighter(0.32f), color.Lighter(0.1f), color, color.Deeper(0.2f));

    /// <summary>
    /// At most 78 wide in a tube 86 wide inside, it leaves 4 free on each side. The rim covers it
    /// down to 18, and the rest, to 27, shows through the glass.
    /// </summary>
    private static void Plug(SKCanvas canvas, SKColor color) =>
        canvas.Fill("M-39-1H39L37 22Q36.5 27 31 27H-31Q-36.5 27-37 22Z", Turned(color));

    private static void Cork(SKCanvas canvas)
    {
        var cork = new SKColor(0xFFD9A066);
        Plug(canvas, cork.Deeper(0.08f));
        canvas.Fill("M-36-32H36Q44-32 43-24L40 2H-40L-43-24Q-44-32-36-32Z", Turned(cork));
        canvas.Box(-38, -30, 76, 5, 2.5f, cork.Lighter(0.45f));
        foreach (var pore in (SKPoint[])[new(-28, -16), new(-12, -7), new(2, -18), new(17, -8), new(29, -18)])
            canvas.Oval(pore.X, pore.Y, 3.4f, 1.7f, cork.Deeper(0.3f));
    }

    private static void Toadstool(SKCanvas canvas)
    {
        const string Hood = "M-50-9C-50-38-26-55 0-55C26-55 50-38 50-9Q50-3 42-3H-42Q-50-3-50-9Z";
        var cream = new SKColor(0xFFFFF6E6);
        Plug(canvas, new SKColor(0xFFF0DDBC));
        canvas.Box(-38, -8, 76, 10, 2, 0xFFDDC098);
        canvas.Fill(Hood, Ink.Down(Palette.Alert.Lighter(0.2f), Palette.Alert.Deeper(0.12f)));
        // The hood's own outline is the clip, because some spots cross it: the one at 41 reaches
        // 49, past the edge at that height.
        using var hood = canvas.Inside(Hood);
        canvas.Oval(-20, -34, 10, 8.5f, cream);
        canvas.Oval(16, -45, 8, 6, cream);
        canvas.Oval(8, -19, 9, 7.5f, cream);
        canvas.Oval(41, -23, 8, 8.5f, cream);
        canvas.Oval(-39, -13, 6, 5.5f, cream);
    }

    private static void Crown(SKCanvas canvas)
    {
        Plug(canvas, Palette.Gold);
        canvas.Oval(0, -22, 36, 22, Ink.Down(new(0xFFE0447C), new(0xFF9E1B52)));
        // Moving the origin first makes the squash act about the crown's own position. The same
        // restore undoes the scale.
        using var restore = canvas.At(0, -26);
        canvas.Scale(1, 0.84f);
        canvas.Crown(0, 0, 48, Palette.Gold, Palette.Brand);
    }

    private static void Cupcake(SKCanvas canvas)
    {
        var icing = new SKColor(0xFFFF9CCB);
        var swirl = Ink.Down(icing.Lighter(0.55f), icing, icing.Deeper(0.1f));
        Plug(canvas, new SKColor(0xFF7ED6E8));
        // Each tier overlaps the one below, by 5 and then by 4, so they are painted from the
        // bottom up.
        canvas.Box(-47, -19, 94, 21, 11, swirl);
        canvas.Box(-35, -32, 70, 18, 9, swirl);
        canvas.Box(-21, -42, 42, 14, 7, swirl);
        canvas.Stroke("M-33-9l5-3M8-24l5 2M30-8l4-3", 2.8f, Palette.Brand);
        canvas.Stroke("M-21-24l5 2M-8-6l5-1M22-21l3-3M12-8l4 2", 2.8f, SKColors.White);
        canvas.Disc(0, -48, 9, Ink.Down(Palette.Alert, Palette.Alert.Deeper(0.2f)));
        canvas.Disc(-3, -51, 2.4f, 0xC0FFFFFF);
    }

    private static void Sprout(SKCanvas canvas)
    {
        var clay = new SKColor(0xFFE08357);
        Plug(canvas, clay.Deeper(0.1f));
        canvas.Stroke("M0-10V-34", 4, Palette.Go.Deeper(0.1f));
        canvas.Mirrored(() => canvas.Leaf(20, -26, 19, Palette.Go, 18));
        canvas.Flower(0, -41, 18, new SKColor(0xFFFF7DB5), new SKColor(0xFFFFE066), 6);
        // The pot's rim comes last, as it spans -15 to 2 and so hides the foot of the stem at -10.
        canvas.Box(-43, -15, 86, 17, 5, Turned(clay));
    }

    private static void TopHat(SKCanvas canvas)
    {
        var felt = new SKColor(0xFF39407E);
        Plug(canvas, felt);
        canvas.Fill("M-27-55H27Q33-55 32-49L28-6H-28L-32-49Q-33-55-27-55Z", Turned(felt));
        // The hat's side narrows from 32 at -49 to 28 at -6, which gives 29.6 at -23, so the band
        // meets it exactly. Change both paths together.
        canvas.Fill("M-29.6-23H29.6L28-6H-28Z", Turned(Palette.Alert));
        canvas.Fill("M-50-13Q-40-8 0-9Q40-8 50-13Q51 1 36 1H-36Q-51 1-50-13Z", Turned(felt));
        canvas.Star(13, -18, 9, Palette.Gold);
    }

    private static void Duck(SKCanvas canvas)
    {
        var yellow = new SKColor(0xFFFFD230);
        var rubber = Ink.Down(yellow.Lighter(0.35f), yellow, yellow.Deeper(0.1f));
        Plug(canvas, Palette.Sky);
        canvas.Fill("M-43-36Q-30-24-8-28Q34-36 36-14Q36 2 12 2H-16Q-44 0-43-36Z", rubber);
        // The beak starts at 29 and the head reaches 33, so the head, painted next, covers its
        // root.
        canvas.Plump("M29-42Q38-39 45-41Q43-32 29-33Z", 2, 0xFFFF8521);
        canvas.Disc(15, -40, 18, rubber);
        canvas.Fill("M-25-20Q-10-24 5-19Q4-6-9-7Q-21-8-25-20Z", yellow.Deeper(0.14f));
        canvas.Disc(21, -44, 3.2f, Palette.Text);
        canvas.Disc(22, -45, 1.1f, SKColors.White);
    }

    private static void Diamond(SKCanvas canvas)
    {
        var silver = new SKColor(0xFFAFB9DD);
        Plug(canvas, silver);
        canvas.Gem(0, -29, 38, new SKColor(0xFF2FBDF0));
        // The setting goes over the gem, so that its claws seem to hold it.
        canvas.Plump("M-39 0L-33-7H-20L-17-15L0-7L17-15L20-7H33L39 0Z", 2, Turned(silver));
        canvas.Sparkle(-42, -50, 8, Palette.Gold);
        canvas.Sparkle(42, -20, 6, Palette.Gold);
    }
}
