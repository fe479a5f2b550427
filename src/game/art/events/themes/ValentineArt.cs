/*
 * Paints the artwork of a romantic event: four full scenes, and the figures that they and the
 * theme use. Theme stores delegates, so drawing starts only when a caller runs one with a canvas.
 * Scenes work from back to front and place figures that are drawn around their own origin.
 * HeartBalloon and RoseBloom take a colour and return a figure that remembers it, while the plain
 * methods, such as Teddy, are figures themselves.
 */
using static Tovrin.Art.Hues;
using static Tovrin.Art.Outdoors;
using static Tovrin.Art.Trinkets;

namespace Tovrin.Art;

/// <summary>Valentine's Day: a balloon ride, swans, a teddy bear and roses.</summary>
internal static class ValentineArt
{
    public static EventTheme Theme { get; } = new(
        new(0xFFEE4A8B, 0xFFA01A5B, 0xFFFFE8F1, 0xFFFFC2DA), Teddy, StruckHeart, Heart(Pink),
        [BalloonRide, SwanLake, TeddyBear, RosesAndLetter]);

    private static void BalloonRide(SKCanvas canvas)
    {
        canvas.Wash(Lilac, Pink, Cream);
        canvas.Strew(20, 0, 440, 0.6f, Heart(White), Sparkle(White));
        canvas.PutEach(Cloud, 1.2f, (60, 340), (500, 70));
        canvas.Slope(470, 30, Lilac);
        canvas.PutEach(Tree(Rose), 0.7f, (50, 500), (130, 490), (440, 510), (516, 496));
        canvas.Slope(520, -20, Purple.Lighter(0.3f));
        canvas.Line(7, 536, 0.6f, Flower(White), Heart(Pink));
        canvas.Put(HeartBalloon(Purple), 70, 110, 0.5f, -6);
        canvas.Put(HeartBalloon(Orange), 480, 320, 0.55f, 6);
        // The large balloon comes last, at scale 2 against about 0.5, so it stays in front of the
        // other two.
        canvas.Put(HeartBalloon(Red), 280, 236, 2);
    }

    private static void SwanLake(SKCanvas canvas)
    {
        canvas.NightSky(Purple, Rose, Sand, Sand);
        canvas.Disc(280, 270, 150, Ink.Down(Sand.WithOpacity(0.2f), Gold));
        canvas.PutEach(Cloud, 0.9f, (70, 90), (486, 130));
        canvas.Slope(330, 20, Purple.Lighter(0.2f));
        canvas.Waters(356, Purple.Mix(Blue, 0.4f));
        // A pale patch under the swans, whose bodies end at 350 + 58 × 1.75 = 451.5. It has to
        // follow them if they are moved or scaled.
        canvas.Oval(280, 452, 240, 18, Haze);
        // Moves the origin to the middle of the scene first, because Mirror flips about x 0. The
        // beak tip at x 2 then lies 3.5 units from the axis, so the two swans face each other 7
        // units apart. The scope covers only the next statement.
        using (canvas.At(280, 350, 1.75f))
            canvas.Mirror(Swan);
        canvas.Put(Heart(Red), 280, 104, 2);
        canvas.PutEach(Heart(White), 0.9f, (60, 200), (510, 226));
        canvas.PutEach(Heart(Pink), 0.6f, (104, 240), (460, 190));
        canvas.PutEach(Heart(Pink), 0.9f, (206, 70), (350, 56));
        canvas.PutEach(Reeds, 1, (34, 560), (526, 566));
        canvas.PutEach(Flower(Pink), 1, (150, 516), (300, 530), (420, 508));
    }

    private static void TeddyBear(SKCanvas canvas)
    {
        canvas.Wallpaper(Pink, Heart(White));
        canvas.Swags(48, Pennant(Red), Pennant(White), Pennant(Rose));
        canvas.Boards(450, Sand);
        // The strings start 34 units below the positions of the two hearts and are drawn first, so
        // that the hearts cover their upper ends. Move each string with its heart.
        canvas.Stroke("M70 230 Q50 340 76 460 M492 210 Q514 330 486 470", 2.5f, White);
        canvas.Put(Heart(Rose), 70, 196, 2.5f, -10);
        canvas.Put(Heart(Purple), 492, 176, 2.4f, 10);
        canvas.Footing(280, 502, 170);
        canvas.Put(Teddy, 280, 304, 2.05f);
        canvas.Put(Present(Red, Cream), 68, 530, 1.1f);
        canvas.Put(Present(Purple, Pink), 494, 534, 1);
    }

    private static void RosesAndLetter(SKCanvas canvas)
    {
        canvas.Burst(Cream, Mint.Mix(Teal, 0.4f));
        canvas.Strew(18, 0, 420, 0.8f, Heart(Rose), Heart(White), Sparkle(White));
        canvas.Gingham(440, Rose);
        canvas.Put(Butterfly(Purple), 66, 80, 1.5f, -20);
        canvas.Put(Butterfly(Rose), 490, 70, 1.3f, 20);
        canvas.Put(Butterfly(Orange), 60, 340, 1.1f, 10);
        canvas.Footing(280, 508, 90);
        // The origin becomes the centre of the bouquet so that the sprigs turn around it, each
        // leaf 100 units out. They come before the paper and the roses, which cover their inner
        // parts.
        using (canvas.At(280, 250))
            canvas.Spread(9, 100, sprig => sprig.Put(Leaf(Forest.Mix(Green, 0.5f)), 0, -100, 2.2f));
        // The paper narrows from 88 units at the top to about 70 near y 350, and the bow at y 356
        // is placed on this waist.
        canvas.Fill("M236 300 H324 Q300 350 336 400 Q376 470 326 508 H234 Q184 470 224 400 Q260 350 236 300Z",
            White.Lit());
        canvas.Put(Heart(Rose), 280, 446, 1.5f);
        canvas.PutEach(RoseBloom(Rose), 1.1f, (222, 150), (338, 150));
        canvas.PutEach(RoseBloom(Red), 1.1f, (280, 112), (166, 228), (394, 228));
        canvas.PutEach(RoseBloom(Pink), 1, (230, 276), (330, 276));
        // The front rose is larger and drawn after the others so that it overlaps its neighbours.
        canvas.Put(RoseBloom(Red), 280, 206, 1.3f);
        canvas.Put(Bow(Red), 280, 356, 1.7f);
        canvas.Put(LoveLetter, 98, 470, 1, -12);
        canvas.Put(Chocolates, 466, 474, 1, 12);
    }

    private static void StruckHeart(SKCanvas canvas)
    {
        canvas.Stroke("M-86 62 L84 -58", 8, Gold);
        canvas.Fill("M102 -72 L88 -38 L64 -70Z M-62 44 L-92 44 L-104 60 L-84 62 L-88 82 L-68 72Z", Gold.Lit());
        canvas.Put(Heart(Red), 0, 4, 3.9f);
        canvas.Stroke("M-56 -22 Q-52 -44 -32 -44", 9, Shine);
        // Repeats the lower left part of the shaft over the heart, so the arrow seems to go in at
        // the front and come out behind. The end at (-20, 15) lies on the first line; if one
        // changes, so must the other.
        canvas.Stroke("M-86 62 L-20 15", 8, Gold);
    }

    private static Figure HeartBalloon(SKColor color) => canvas =>
    {
        const string Silk = "M0 -66 C26 -116 102 -92 88 -28 C80 8 36 36 14 58 H-14 C-36 36 -80 8 -88 -28 " +
            "C-102 -92 -26 -116 0 -66Z";
        // The ropes run from y 58 to 86. The collar, from 53 to 62, and the basket's edge, from 82
        // to 90, are drawn later and hide both ends.
        canvas.Stroke("M-13 58 L-19 86 M13 58 L19 86 M0 58 V86", 1.8f, Brown);
        using (canvas.Coat(Silk, color.Lit()))
        {
            canvas.Mirror(half => half.Fill("M4 58 Q40 -30 16 -100 H52 Q82 -30 9 58Z", color.Lighter(0.5f).Lit()));
            canvas.Beads("M-90 -22 Q0 14 90 -22", 11, Dot(White, 3));
        }
        canvas.Box(-17, 53, 34, 9, 4, Gold);
        canvas.Fill("M-22 86 H22 L18 112 Q0 117 -18 112Z", Tan.Lit());
        canvas.Box(-25, 82, 50, 8, 4, Wood);
        canvas.Put(Heart(color), 0, 102, 0.4f);
    };

    /// <summary>
    /// One swan facing left, kept wholly to the right of x 0 so that its mirror image does not
    /// overlap it. The head follows the neck and beak to cover where they join.
    /// </summary>
    private static void Swan(SKCanvas canvas)
    {
        canvas.Fill("M20 26 C40 4 90 14 138 -10 C140 36 116 58 80 58 H42 C18 58 10 40 20 26Z", White.Lit());
        canvas.Stroke("M28 38 C14 12 66 -16 62 -56 C58 -88 20 -86 16 -58", 16, White);
        canvas.Fill("M8 -56 L2 -30 L21 -48Z", Orange);
        canvas.Oval(17, -60, 10.5f, 12, White);
        canvas.Stroke("M14 -62 q4 4 8 0", 1.8f, Coal);
        canvas.Fill("M52 34 C56 0 94 -6 122 -30 Q124 -12 114 0 L124 -2 Q122 14 110 22 H118 C104 50 64 54 52 34Z",
            Ink.Down(White, Pink.Lighter(0.5f)));
        canvas.Stroke("M70 32 Q92 28 104 10 M76 40 Q92 38 102 28", 1.6f, Lilac);
    }

    /// <summary>
    /// The stems are rooted at the origin, so the fan opens from a single point on the ground.
    /// </summary>
    private static void Reeds(SKCanvas canvas) => canvas.Spread(3, 14, reed =>
    {
        reed.Stroke("M0 0 V-124", 4, Forest);
        reed.Box(-7, -114, 14, 42, 7, Brown.Lit());
    });

    private static void Teddy(SKCanvas canvas)
    {
        canvas.Oval(0, 46, 50, 50, Tan.Shaded().Lit());
        // Ears and feet come after the body but before the head, which covers the inner edges of
        // the ears.
        canvas.Mirror(half =>
        {
            half.Disc(42, -78, 20, Tan.Lit());
            half.Disc(42, -78, 11, Pink);
            half.Oval(48, 76, 24, 22, Tan.Lit());
            half.Oval(50, 78, 14, 13, Cream);
        });
        canvas.Oval(0, -38, 56, 49, Tan.Lit());
        canvas.Oval(0, -20, 23, 19, Cream);
        canvas.Put(Faces.Snout(Brown), 0, -26, 0.95f);
        canvas.Eyes(24, -44, 6);
        canvas.Put(Heart(Red), 0, 46, 2.2f);
        // The arm is an oval around its own origin, so Put can tilt it in place. Mirror wraps the
        // tilt and reverses it for the other arm. The arms come last, in front of the heart.
        canvas.Mirror(half => half.Put(arm => arm.Oval(0, 0, 23, 15, Tan.Lit()), 45, 32, 1, -35));
    }

    private static Figure RoseBloom(SKColor color) => canvas =>
    {
        canvas.Rosette(5, petal => petal.Oval(0, -24, 28, 23, Ink.Down(color, color.Shaded(0.35f))));
        // Covers the inner petals: they reach 24 + 23 = 47 units out and the disc 31, which leaves
        // 16 showing.
        canvas.Disc(0, 0, 31, color.Lit());
        canvas.Stroke("M2 1 C-8 4 -10 -10 2 -11 C18 -10 16 12 0 14 C-24 14 -24 -20 -2 -22 M18 -18 Q34 6 12 24",
            3.2f, color.Shaded(0.4f));
    };

    private static void LoveLetter(SKCanvas canvas)
    {
        // The shadow ends at y 54 and the paper at 48, so 6 units show, and only below.
        canvas.Box(-72, -44, 144, 98, 9, Palette.Shadow);
        canvas.Box(-72, -48, 144, 96, 9, Cream);
        // The lower seams stop at x ±18, y -4, which is where they meet the edges of the flap.
        canvas.Stroke("M-68 -43 L0 10 L68 -43 M-68 43 L-18 -4 M68 43 L18 -4", 3, Tan);
        canvas.Put(Heart(Red), 0, 6);
    }

    private static void Chocolates(SKCanvas canvas)
    {
        // The same heart as the red one, 8 units lower, which gives the box its side. The smaller
        // cream heart then leaves a red rim.
        canvas.Put(Heart(Wine), 0, 8, 3.7f);
        canvas.Put(Heart(Red), 0, 0, 3.7f);
        canvas.Put(Heart(Cream), 0, 0, 3.1f);
        // Rows of two, one, two and one follow the narrowing heart. The closest centres are about
        // 27 units apart and a praline is 26 wide, so none touch.
        canvas.PutEach(Praline, 1, (-30, -20), (30, -20), (0, -4), (-22, 12), (22, 12), (0, 32));
    }

    private static void Praline(SKCanvas canvas)
    {
        canvas.Disc(0, 0, 13, Brown.Lit());
        canvas.Stroke("M-7 2 L-3 -5 L2 5 L7 -3", 2, Sand);
    }
}
