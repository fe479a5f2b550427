/*
 * Supplies small nature figures for scenes, trophies and confetti. Those with a fixed look are
 * painting methods themselves, while the others take a colour and return a Figure that remembers
 * it. Plants have their foot at the origin and rise into negative y, so that a caller can set them
 * on the ground or turn them about their foot; the sun, moon, fruit and butterfly lie around the
 * origin instead.
 */
using static Tovrin.Art.Hues;

namespace Tovrin.Art;

/// <summary>Weather, plants and small creatures. Whatever grows stands on the origin.</summary>
internal static class Outdoors
{
    public static void Sun(SKCanvas canvas)
    {
        canvas.Haze(0, 0, 100, 100, Cream);
        // This calls the drawing helper on the canvas, which takes a place and a size, and not
        // this method again.
        canvas.Sun(0, 0, 58, Gold.Mix(Yellow, 0.5f));
    }

    public static void Moon(SKCanvas canvas)
    {
        canvas.Disc(0, 0, 90, Ink.Glow(Cream.WithOpacity(0.6f)));
        canvas.Disc(0, 0, 50, Ink.Down(Cream, Yellow.Lighter(0.4f)));
        var crater = Trinkets.Dot(Gold.WithOpacity(0.22f), 8);
        canvas.PutEach(crater, 1, (-24, -18), (26, 18));
        canvas.PutEach(crater, 0.6f, (20, -28), (-28, 20), (36, -6));
    }

    public static void Cloud(SKCanvas canvas) => canvas.Cloud(0, 0, 64, Ink.Down(White, White, Ice));

    public static Figure Tuft(SKColor color) => canvas =>
        canvas.Fill("M-9 0 L-16 -16 L-4 -6 L0 -24 L5 -6 L16 -17 L9 0Z", color);

    public static Figure Flower(SKColor color) => canvas => canvas.Flower(0, 0, 22, color, Gold);

    /// <summary>
    /// The centre is 23 above the origin, equal to the leaf's size, so its foot rests on the origin
    /// and a turn swings it about the stalk.
    /// </summary>
    public static Figure Leaf(SKColor color) => canvas => canvas.Leaf(0, -23, 23, color, -45);

    public static Figure MapleLeaf(SKColor color) => canvas =>
    {
        // The left half repeats the right with x negated, so a point must be changed on both sides
        // to keep the leaf even.
        canvas.Fill(
            "M0 -24 L6 -13 L11 -16 L9 -3 L16 -10 L18 -5 L25 -6 L21 4 L24 7 L11 14 L12 19 L0 16 L-12 19 L-11 14 " +
            "L-24 7 L-21 4 L-25 -6 L-18 -5 L-16 -10 L-9 -3 L-11 -16 L-6 -13Z", color.Lit());
        canvas.Stroke("M0 26 V-12 M-14 1 L0 12 L14 1", 1.6f, color.Shaded(0.5f));
    };

    public static Figure Tulip(SKColor color) => canvas =>
    {
        canvas.Stroke("M0 0 V-60", 5, Forest);
        canvas.Mirror(half => half.Fill("M0 0 Q2 -34 24 -46 Q24 -10 0 0Z", Green.Lit()));
        canvas.Fill("M-12 -76 L0 -98 L12 -76Z", color.Shaded());
        // The cup's lowest point is (2 * -94 + 6 * -46) / 8 = -58, just below the stem's end at
        // -60, so it hides the joint.
        canvas.Fill("M-18 -94 Q-4 -90 0 -80 Q4 -90 18 -94 C26 -46 -26 -46 -18 -94Z", color.Lit());
    };

    public static void Sunflower(SKCanvas canvas)
    {
        canvas.Stroke("M0 0 Q6 -60 0 -120", 7, Forest);
        // The stem bends, and at a height of 44 it is about 2.8 to the right, hence the 3.
        canvas.Put(Leaf(Green), 3, -44, 1, 58);
        canvas.Put(Leaf(Green), 1, -24, 1, -58);
        using (canvas.At(0, -120))
        {
            canvas.Rosette(14, petal => petal.Fill("M0 -14 Q-15 -32 0 -48 Q15 -32 0 -14Z", Ink.Down(Yellow, Gold)));
            // The petals start 14 from the centre and the disc is 21 wide to each side, so it
            // covers their roots.
            canvas.Disc(0, 0, 21, Brown.Lit());
            canvas.Rosette(9, seed => seed.Disc(0, -13, 2, Tan));
            canvas.Rosette(4, seed => seed.Disc(0, -5, 2, Tan));
        }
    }

    public static Figure Tree(SKColor color) => canvas => canvas.Tree(0, 0, 120, color);

    public static Figure Fir(SKColor color) => canvas => canvas.Pine(0, 0, 120, color);

    public static Figure Butterfly(SKColor color) => canvas =>
    {
        canvas.Mirror(half =>
        {
            half.Fill("M0 0 C26 -2 22 26 8 20 Q2 16 0 0Z", color.Shaded());
            // The upper wing overlaps the lower one, and the body, painted last and only once,
            // covers the seam between the halves.
            half.Fill("M0 2 C4 -26 30 -28 27 -10 Q24 2 0 2Z", color.Lit());
            half.Disc(17, -11, 4, White);
            half.Stroke("M0 -8 Q1 -18 6 -21", 1.3f, Coal);
        });
        canvas.Oval(0, 2, 3, 13, Coal);
    };

    public static Figure Gull(SKColor color) => canvas => canvas.Bird(0, 0, 22, color);

    public static Figure Apple(SKColor color) => canvas =>
    {
        canvas.Stroke("M0 -20 L-3 -36", 4, Brown);
        canvas.Put(Leaf(Green), 0, -26, 0.55f, 60);
        // The body follows the stalk and leaf so that it covers their lower ends; the stalk starts
        // at -20, just inside the dent at -22.
        canvas.Fill("M0 -22 C44 -44 42 40 0 30 C-42 40 -44 -44 0 -22Z", color.Lit());
        canvas.Stroke("M-21 -4 Q-20 -14 -12 -15", 4, Shine);
    };

    /// <summary>A pumpkin, 200 wide, centred on the origin.</summary>
    public static void Pumpkin(SKCanvas canvas)
    {
        canvas.Fill("M-12 -62 Q-10 -92 8 -102 L22 -92 Q10 -82 12 -62Z", Forest.Lit());
        canvas.Put(Leaf(Green), -6, -72, 1.1f, -72);
        canvas.Mirror(half =>
        {
            // The ribs go from the outside in, each lighter than the last, which makes the body
            // look round. The outer ones reach 52 + 48 = 100.
            half.Oval(52, 4, 48, 68, Orange.Shaded(0.25f).Lit());
            half.Oval(28, 4, 46, 75, Orange.Shaded(0.08f).Lit());
        });
        canvas.Oval(0, 4, 36, 77, Orange.Lit());
    }
}
