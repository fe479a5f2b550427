/*
 * Builds the Chinese New Year theme from four scenes and three emblem figures, handed over as
 * delegates and run when they are drawn. Scenes lay down a ground first and then work towards the
 * viewer, so moving a call changes what is hidden. LionHead and Lantern serve both as emblems and
 * as parts of scenes, while Fur and Koi make figures from a size or colours. Repeated parts such
 * as scales, hems and slats are strung along a path with Beads, which rounds the number of gaps to
 * fit and puts a figure at both ends.
 */
using static Tovrin.Art.Hues;
using static Tovrin.Art.Outdoors;
using static Tovrin.Art.Trinkets;

namespace Tovrin.Art;

/// <summary>Chinese New Year: lanterns, the lion dance, koi and the reunion dinner.</summary>
internal static class ChineseNewYearArt
{
    public static EventTheme Theme { get; } = new(
        new(0xFFE23B3F, 0xFF8E1530, 0xFFFFE9DF, Gold), LionHead, Lantern, Flower(Pink),
        [LanternNight, LionDance, KoiPond, ReunionDinner]);

    private static void LanternNight(SKCanvas canvas)
    {
        canvas.NightSky(Navy, Plum, Rose);
        canvas.Put(Firework(Gold), 70, 350, 0.8f);
        canvas.Put(Firework(Pink), 490, 340, 0.9f);
        canvas.Slope(490, 20, Plum);
        // A pagoda's origin is at its foot, so these two stand on the stamp's bottom edge and the
        // middle one a little below it.
        canvas.PutEach(Pagoda, 0.9f, (86, 560), (474, 560));
        canvas.Put(Pagoda, 280, 572, 1.05f);
        // Each cord ends just inside the top of its lantern, which is y - 78 * scale: for the
        // middle one 170 - 124.8 is about 45, and the cord stops at 50. Change these lengths along
        // with the table below.
        canvas.Stroke("M76 0 V90 M280 0 V50 M484 0 V70", 4, Gold);
        foreach (var (x, y, scale) in new[] { (76, 150, 0.8f), (484, 130, 0.8f), (280, 170, 1.6f) })
        {
            // The glow grows with the lantern. The middle one is last in the table, and its glow
            // of radius 208 reaches over the two side lanterns already drawn.
            canvas.Disc(x, y, 130 * scale, Ink.Glow(Orange.WithOpacity(0.6f)));
            canvas.Put(Lantern, x, y, scale);
        }
    }

    private static void LionDance(SKCanvas canvas)
    {
        canvas.Burst(Yellow, Orange);
        canvas.Strew(30, 0, 440, 0.9f, Streamer(Red), Sparkle(White), Flower(Pink));
        canvas.Boards(470, Wine);
        canvas.Footing(280, 526, 180);
        using (canvas.Coat("M150 300 Q100 400 106 480 H454 Q460 400 410 300Z", Red.Lit()))
        {
            canvas.Beads("M100 410 H460", 40, scale => scale.Stroke("M-20 0 q20 34 40 0", 6, Gold));
            // This row starts 20 further left than the one above, half of a scale's width of 40,
            // so its scales sit under the joints of the upper row. The body's clip trims the ends.
            canvas.Beads("M80 440 H480", 40, scale => scale.Stroke("M-20 0 q20 34 40 0", 6, Gold));
        }
        canvas.PutEach(paw => paw.Box(-44, -30, 88, 46, 22, Gold.Lit()), 1, (196, 510), (364, 510));
        // The hem covers both the body's lower edge and the tops of the paws at y = 480. Tufts of
        // radius 17 about 25 apart overlap into one fringe.
        canvas.Beads("M108 480 H452", 24, Fur(17));
        canvas.Put(LionHead, 280, 250, 1.9f, -5);
        canvas.PutEach(Lantern, 0.55f, (56, 48), (504, 48));
        canvas.PutEach(Coin, 1.1f, (40, 520), (76, 534), (500, 526));
    }

    private static void KoiPond(SKCanvas canvas)
    {
        canvas.Box(0, 0, 560, 560, 0, Ink.Radial(new(0.5f, 0.5f), 0.7f, Teal.Lighter(0.3f), Teal.Mix(Navy, 0.5f)));
        for (var radius = 50; radius < 400; radius += 60)
            canvas.Ring(280, 280, radius, 3, Haze);
        // Bubble is listed twice among the four figures, so it makes up half of the 26.
        canvas.Strew(26, 10, 550, 0.7f, Bubble, Flower(Pink), Bubble, Coin);
        canvas.Put(Koi(White, Red), 164, 280, 1.85f, 14);
        // This fish is the other one turned half a circle about the middle of the pond: 164 and
        // 396 are both 116 from 280, and 194 is 14 + 180. Keep the pair in step.
        canvas.Put(Koi(Orange, Cream), 396, 280, 1.85f, 194);
        canvas.Put(LilyPad, 54, 60, 1.3f, 100);
        canvas.Put(LilyPad, 500, 500, 1.4f, -70);
        canvas.Put(LilyPad, 496, 54, 0.9f, 200);
        canvas.Put(LilyPad, 56, 496, 1);
        canvas.PutEach(Lotus, 1, (66, 72), (490, 490));
    }

    private static void ReunionDinner(SKCanvas canvas)
    {
        canvas.Wallpaper(Wine, Flower(Red));
        canvas.Disc(280, 220, 176, Ink.Down(Ice, Mint.Mix(Teal, 0.4f)));
        canvas.Ring(280, 220, 176, 12, Gold);
        canvas.Stroke("M444 170 Q360 150 300 96 M380 150 Q330 170 250 150 M340 126 L366 88", 7, Brown);
        canvas.PutEach(Flower(Rose), 0.85f, (300, 96), (366, 90), (404, 158), (250, 148), (322, 160), (216, 104));
        canvas.PutEach(Lantern, 0.6f, (60, 54), (500, 54));
        canvas.Boards(390, Tan);
        canvas.Footing(280, 476, 170);
        canvas.Put(Steam, 210, 276);
        // The basket is built in layers: its dark inside here, then the dumplings, then the front
        // wall. That wall's upper edge follows the near half of this same ellipse, 152 by 42, and
        // so hides the dumplings' lower parts.
        canvas.Oval(280, 352, 152, 42, Wood.Shaded(0.4f));
        canvas.Put(Dumpling, 280, 312, 1.05f);
        canvas.PutEach(Dumpling, 1.1f, (212, 346), (348, 346));
        canvas.Fill("M128 352 A152 42 0 0 0 432 352 V436 A152 42 0 0 1 128 436Z", Ink.Across(Sand, Sand, Tan));
        canvas.Stroke("M130 356 A150 40 0 0 0 430 356 M130 434 A150 40 0 0 0 430 434", 12, Wood);
        // Beads turns each slat with the curve, so the slats lean outwards towards the sides of
        // the basket.
        canvas.Beads("M146 412 Q280 460 414 412", 22, slat => slat.Stroke("M0 -14 V14", 3, Wood));
        canvas.Put(RedEnvelope, 56, 440, 1, -18);
        canvas.Put(RedEnvelope, 100, 476, 1, 8);
        canvas.PutEach(Mandarin, 1, (500, 436), (462, 492), (526, 496));
        canvas.Stroke("M190 536 L390 506 M194 550 L394 524", 7, Red);
    }

    private static void Lantern(SKCanvas canvas)
    {
        canvas.Stroke("M0 50 V76 M-7 78 V102 M0 78 V104 M7 78 V102", 5, Gold);
        canvas.Disc(0, 74, 7, Red);
        // The box spans -78 to 62 and the body drawn over it -67 to 51, so 11 of it shows at top
        // and bottom as the caps.
        canvas.Box(-30, -78, 60, 140, 7, Ink.Across(Yellow, Gold.Shaded()));
        canvas.Oval(0, -8, 78, 59, Ink.Radial(new(0.45f, 0.45f), 0.55f, Orange, Red, Red.Shaded()));
        canvas.Mirror(half => half.Stroke("M16 -65 C72 -44 72 28 16 49 M6 -66 C30 -40 30 24 6 50", 2, Gold));
        canvas.Put(Flower(Yellow), 0, -8, 0.8f);
    }

    private static void Pagoda(SKCanvas canvas)
    {
        for (var floor = 0; floor < 3; floor++)
        {
            // The floors stand at 0, -58 and -108 with scales 1, 0.8 and 0.6, each starting below
            // the ridge of the roof beneath so that no gap appears. The placement is undone at the
            // end of every pass, so the offsets do not add up.
            using var tier = canvas.At(0, -floor * (62 - floor * 4), 1 - floor * 0.2f);
            canvas.Box(-56, -44, 112, 44, 0, Red.Shaded());
            canvas.Beads("M-32 -20 H32", 32, window => window.Box(-9, -10, 18, 24, 3, Yellow));
            canvas.Fill("M-90 -54 Q-50 -48 -30 -74 H30 Q50 -48 90 -54 Q82 -36 60 -36 H-60 Q-82 -36 -90 -54Z", Navy);
            canvas.Stroke("M-90 -54 Q-82 -36 -60 -36 H60 Q82 -36 90 -54", 3, Gold);
        }
    }

    private static Figure Fur(float radius) => canvas => canvas.Disc(0, 0, radius, Ink.Down(White, Cream));

    private static void LionHead(SKCanvas canvas)
    {
        canvas.Mirror(half =>
        {
            half.Disc(68, -62, 24, Gold.Lit());
            half.Disc(68, -62, 13, Red);
        });
        canvas.Fill("M-13 -70 L0 -102 L13 -70Z", Gold.Lit());
        // The mane goes before the face, which covers the inner part of each tuft and leaves a
        // fringe.
        canvas.Beads("M-78 -30 C-116 50 -50 88 0 88 C50 88 116 50 78 -30", 15, Fur(13));
        canvas.Box(-84, -76, 168, 152, 66, Red.Lit());
        canvas.Grin(28, 40);
        canvas.Mirror(half => half.Stroke("M56 52 q14 -2 12 -14 q-4 -6 -9 0", 3, Gold));
        canvas.Mirror(half =>
        {
            half.Disc(38, -14, 28, Gold);
            half.Disc(38, -14, 23, Teal);
            half.Disc(38, -14, 19, White);
            half.Beads("M14 -38 Q42 -62 68 -34", 9, Fur(8));
            half.Beads("M0 26 Q32 38 58 16", 9, Fur(9));
        });
        // The pupils are placed one by one outside Mirror, so neither is a reflected copy.
        canvas.Eye(-36, -13, 15.5f);
        canvas.Eye(36, -13, 15.5f);
        canvas.Oval(0, 12, 19, 13, Gold.Lit());
        canvas.Put(Coin, 0, -58, 0.65f);
    }

    private static Figure Koi(SKColor body, SKColor patch) => canvas =>
    {
        var fin = body.Mix(patch, 0.3f);
        canvas.Fill("M12 56 Q-8 90 14 116 Q24 96 28 88 Q44 92 62 86 Q46 58 12 56Z", fin);
        canvas.Fill("M-22 -44 Q-62 -40 -60 -8 Q-36 -12 -22 -26Z M18 -44 Q56 -38 54 -8 Q30 -12 16 -26Z", fin);
        // The body covers the roots of the fins drawn before it. Its clip trims the patches and
        // gold scales, and ends before the eyes.
        using (canvas.Coat("M0 -98 C-40 -92 -48 10 18 72 L26 66 C4 10 48 -86 0 -98Z", body.Lit()))
        {
            canvas.Oval(0, -68, 11, 14, patch);
            canvas.Oval(-18, -20, 24, 20, patch);
            canvas.Oval(14, 26, 20, 16, patch);
            canvas.Stroke("M-20 -42 q6 8 12 0 q6 8 12 0 q6 8 12 0 M-16 4 q6 8 12 0 q6 8 12 0", 1.5f, Gold);
        }
        canvas.Eye(-16, -76, 4);
        canvas.Eye(15, -76, 4);
    };

    private static void LilyPad(SKCanvas canvas)
    {
        // The arc takes the long way round from (14, -54) to (-14, -54) and leaves a notch of
        // about 29 degrees at the top. The angle given to Put decides where that notch points, and
        // the clip cuts veins at the outline.
        using (canvas.Coat("M0 0 L14 -54 A56 56 0 1 1 -14 -54Z", Green.Lit()))
            canvas.Rosette(9, vein => vein.Stroke("M0 0 V-46", 2, Haze));
    }

    private static void Lotus(SKCanvas canvas)
    {
        canvas.Rosette(8, Leaf(Pink));
        // Eight petals stand 45 degrees apart, so a turn of 22 sets the smaller ring's petals
        // between the outer ones.
        canvas.Put(heart => heart.Rosette(8, Leaf(Pink.Lighter(0.6f))), 0, 0, 0.65f, 22);
        canvas.Disc(0, 0, 9, Yellow);
    }

    private static void Dumpling(SKCanvas canvas)
    {
        canvas.Fill("M-9 -46 Q0 -54 9 -46 C70 -14 70 40 0 40 C-70 40 -70 -14 -9 -46Z", Ink.Down(White, Cream, Sand));
        canvas.Stroke("M-6 -40 Q-16 -28 -26 -22 M0 -40 V-20 M6 -40 Q16 -28 26 -22", 3, Sand);
        canvas.Eyes(17, 0, 4.5f);
        canvas.Grin(5, 6);
    }

    private static void RedEnvelope(SKCanvas canvas)
    {
        canvas.Box(-36, -56, 72, 112, 7, Red.Lit());
        canvas.Stroke("M-34 -34 Q0 -8 34 -34 M-18 36 H18", 3, Gold);
        canvas.Put(Coin, 0, -18, 0.8f);
    }

    private static void Mandarin(SKCanvas canvas)
    {
        canvas.Oval(0, 0, 34, 30, Orange.Lit());
        canvas.Put(Leaf(Green), 0, -24, 0.7f, 60);
    }
}
