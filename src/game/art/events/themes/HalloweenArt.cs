/*
 * Supplies a theme of colours, small figures and four night or indoor scenes, all stored as
 * delegates that draw only when called with a canvas. Scenes paint from the backdrop forwards,
 * often putting a soft haze behind the main figure so it stands out against dark colours.
 * JackOLantern and Bat are reused widely, while Cat, Mansion and Ghost each serve one scene.
 * Several figures depend on being hung or stood at a matching coordinate, so a position and the
 * figure's own measurements should be changed together.
 */
using static Tovrin.Art.Hues;
using static Tovrin.Art.Outdoors;
using static Tovrin.Art.Trinkets;

namespace Tovrin.Art;

/// <summary>Halloween: a jack-o'-lantern, a friendly ghost, a witch's cat and a bubbling cauldron.</summary>
internal static class HalloweenArt
{
    public static EventTheme Theme { get; } = new(
        new(0xFF7B3FD0, 0xFF34196B, 0xFFF0E8FC, Orange), JackOLantern, JackOLantern, Bat(Lilac),
        [PumpkinPatch, HauntedHouse, WitchsCat, Brew]);

    private static void PumpkinPatch(SKCanvas canvas)
    {
        canvas.NightSky(Navy, Purple, Rose);
        canvas.Put(Moon, 450, 96, 1.3f);
        canvas.Put(BareTree, 56, 400, 1.5f);
        canvas.PutEach(Bat(Coal), 1.3f, (420, 110), (270, 60), (510, 230));
        canvas.Pickets(330, Plum);
        canvas.Slope(430, 16, Forest.Shaded(0.5f));
        canvas.Strew(14, 450, 556, 0.9f, Tuft(Forest), MapleLeaf(Orange));
        // The glow has to come before the lantern so that it lies behind it.
        canvas.Haze(280, 370, 280, 220, Gold.WithOpacity(0.45f));
        canvas.Put(JackOLantern, 280, 346, 1.85f);
        canvas.Put(Pumpkin, 70, 492, 0.55f);
        canvas.Put(Pumpkin, 492, 500, 0.5f);
    }

    private static void HauntedHouse(SKCanvas canvas)
    {
        canvas.NightSky(Navy, Teal.Shaded(0.4f), Mint);
        canvas.Put(Moon, 370, 170, 2.7f);
        canvas.Put(Mansion, 380, 440, 1.3f);
        // The hill is painted after the mansion and at the same height as its origin, which buries
        // the lower walls that reach y 20 in the figure.
        canvas.Slope(440, -14, Plum);
        // The path's top runs from x 362 to 398, centred on 380 where the mansion and its door are
        // placed.
        canvas.Fill("M362 440 H398 Q400 490 500 560 H340 Q390 490 362 440Z", Lilac.WithOpacity(0.5f));
        canvas.Strew(12, 460, 556, 1, Tuft(Purple));
        canvas.PutEach(Bat(Coal), 1.2f, (80, 70), (180, 110), (510, 50));
        canvas.Haze(140, 330, 170, 190, Shine);
        canvas.Put(Ghost, 140, 326, 1.35f, -8);
        canvas.PutEach(JackOLantern, 0.42f, (280, 500), (516, 480), (70, 516));
    }

    private static void WitchsCat(SKCanvas canvas)
    {
        canvas.NightSky(Plum, Purple, Orange);
        canvas.Put(Moon, 280, 250, 4);
        canvas.PutEach(Bat(Coal), 1.2f, (60, 70), (500, 90), (50, 290));
        canvas.Line(5, 540, 1.3f, Cloud);
        canvas.Stroke("M24 420 Q60 444 110 440 L430 452", 15, Wood.Lit());
        canvas.Fill("M410 440 Q480 396 552 410 L536 432 L556 452 L536 470 L548 496 Q470 504 410 464Z", Gold.Lit());
        canvas.Stroke("M440 446 L520 426 M440 454 H530 M440 462 L516 482", 3, Wood);
        // The binding covers the joint between handle and bristles, so it follows both.
        canvas.Box(410, 434, 16, 36, 6, Purple);
        // The paws reach 94 below the origin, putting them at 282 + 94 * 1.8 = 451, on the
        // broomstick, which is near y 446 there.
        canvas.Put(Cat, 270, 282, 1.8f);
    }

    private static void Brew(SKCanvas canvas)
    {
        canvas.Wallpaper(Plum, Sparkle(Purple));
        // Turning the fan by 135 degrees points its middle diagonally down and right, so the
        // outermost threads run along the top and left edges from the corner.
        canvas.Put(Cobweb, 0, 0, 1, 135);
        // The spider's thread is 130 long, so y 130 makes it start exactly at the top edge. A
        // different height needs a different thread.
        canvas.Put(Spider, 470, 130);
        canvas.Boards(460, Slate);
        canvas.Haze(280, 300, 290, 270, Mint.Mix(Teal, 0.5f).WithOpacity(0.75f));
        canvas.PutEach(Bubble, 1.3f, (220, 170), (330, 130), (270, 70));
        canvas.PutEach(Dot(Lime, 12), 1, (280, 170), (370, 190), (190, 110), (340, 60));
        // The stirring stick precedes the cauldron and its rim, which hide the lower end.
        canvas.Stroke("M330 260 L400 150", 14, Wood.Lit());
        canvas.Fill("M150 280 C70 380 130 490 280 490 C430 490 490 380 410 280Z", Ink.Down(Slate, Coal, Coal));
        canvas.Beads("M160 250 Q280 220 400 250", 36, Dot(Lime, 24), Dot(Lime, 33));
        canvas.Box(122, 254, 316, 38, 19, Slate.Lit());
        // The drips come after the rim because they run over it and down the side.
        canvas.Stroke("M170 258 H260 M190 260 V318 M218 260 V296 M330 258 H380 M356 260 V308", 20, Lime);
        canvas.Moon(280, 376, 40, Yellow.Lit());
        canvas.Stroke("M190 530 L370 508 M190 508 L370 530", 22, Brown.Lit());
        canvas.PutEach(Flame, 1, (206, 510), (354, 510));
        canvas.Put(Flame, 280, 516, 1.3f);
        canvas.Put(Potion(Rose), 62, 476, 1.1f);
        canvas.Put(Potion(Azure), 502, 490, 0.95f);
    }

    private static void JackOLantern(SKCanvas canvas)
    {
        const string Face = "M-56 -4 L-36 -38 L-16 -4Z M56 -4 L36 -38 L16 -4Z M-9 14 L0 -1 L9 14Z " +
            "M-64 18 Q-48 28 -32 30 V41 H-16 V32 Q30 34 64 18 Q54 52 28 60 V50 H12 V63 Q-48 68 -64 18Z";
        Pumpkin(canvas);
        // The same path is painted twice: first plumped by 3.5 in dark brown, which leaves a rim
        // like the thickness of the rind, then filled with the glow.
        canvas.Plump(Face, 3.5f, Brown.Shaded());
        canvas.Fill(Face, Ink.Down(Cream, Yellow, Gold));
    }

    private static Figure Bat(SKColor color) => canvas =>
    {
        // Half the outline starts at x -0.5 and not 0, so the two mirrored halves overlap by one
        // unit and no line shows down the middle.
        canvas.Mirror(half => half.Fill(
            "M-0.5 -7 H3 L7 -13 L8 -3 Q16 -4 20 -14 Q32 -8 34 6 Q26 0 21 8 Q14 2 9 10 Q4 8 -0.5 14Z", color));
        canvas.PutEach(Dot(Yellow, 1.6f), 1, (-3, -2), (3, -2));
    };

    private static void BareTree(SKCanvas canvas)
    {
        canvas.Fill("M-20 0 Q0 -70 -10 -150 L2 -152 Q20 -70 20 0Z", Coal);
        canvas.Stroke("M-4 -148 Q-4 -190 22 -210 M2 -110 Q44 -120 56 -166 q6 -16 20 -10 M-4 -130 Q-30 -150 -28 -186 " +
            "M36 -128 L70 -126 M2 -182 L-10 -212", 8, Coal);
    }

    private static void Mansion(SKCanvas canvas)
    {
        canvas.Box(58, -166, 18, 50, 2, Slate);
        canvas.Fill("M-84 20 L-92 -100 H92 L84 20Z", Slate.Lit());
        canvas.Mirror(half => half.Plump("M108 -96 L70 -142 H30 V-96Z", 3, Coal));
        // The tower comes after the side roofs and main walls, so it stands in front of them; the
        // windows then go on top.
        canvas.Fill("M-32 20 L-40 -184 H40 L32 20Z", Slate.Lighter(0.12f).Lit());
        canvas.Plump("M-56 -180 Q-12 -206 6 -262 Q20 -206 56 -180Z", 3, Coal);
        canvas.PutEach(LitWindow, 1, (-60, -50), (60, -50), (0, -146), (0, -94));
        canvas.Fill("M-18 6 V-30 A18 18 0 0 1 18 -30 V6Z", Orange.Lit());
        canvas.Disc(9, -16, 2.5f, Coal);
    }

    private static void LitWindow(SKCanvas canvas)
    {
        // The arch is a half circle of radius 14 centred at y -6, so its top is at -20, where the
        // upright bar begins.
        canvas.Fill("M-14 18 V-6 A14 14 0 0 1 14 -6 V18Z", Ink.Down(Cream, Gold));
        canvas.Stroke("M0 -20 V18 M-14 0 H14", 2.5f, Coal);
    }

    private static void Ghost(SKCanvas canvas)
    {
        canvas.Fill("M0 -92 C44 -92 56 -56 56 -18 Q72 -36 84 -28 Q86 -4 58 20 Q60 60 70 84 Q50 96 36 78 " +
            "Q20 100 2 80 Q-16 100 -32 78 Q-48 94 -64 82 Q-56 56 -58 20 Q-86 -4 -84 -28 Q-72 -36 -56 -18 " +
            "C-56 -56 -44 -92 0 -92Z", Ink.Down(White, White, Lilac.Lighter(0.4f)));
        canvas.Eyes(20, -40, 9);
        canvas.Grin(-20, 14);
    }

    private static void Cat(SKCanvas canvas)
    {
        var fur = Ink.Down(Slate.Shaded(0.4f), Coal);
        canvas.Stroke("M30 76 C90 80 56 24 84 14", 12, Coal);
        canvas.Fill("M-22 0 H22 C52 40 52 88 26 88 H-26 C-52 88 -52 40 -22 0Z", fur);
        // Ears and paws are mirrored in a pass of their own, before the head, so the head oval
        // covers the ears' lower parts. The irises and whiskers need a second pass after it.
        canvas.Mirror(half =>
        {
            half.Plump("M18 -44 L50 -66 L44 -22Z", 3, Coal);
            half.Fill("M32 -44 L46 -57 L43 -34Z", Pink);
            half.Oval(13, 86, 12, 8, White.Lit());
        });
        canvas.Oval(0, -16, 47, 37, fur);
        canvas.Mirror(half =>
        {
            half.Oval(20, -18, 12, 13, Lime.Lit());
            half.Stroke("M30 0 L62 -6 M30 5 L60 10 M0 2 Q4 11 11 6", 1.4f, Lilac);
        });
        // The pupils are placed singly at -19 and 19, one unit inside the irises centred at 20,
        // and they must follow them.
        canvas.Eye(-19, -18, 8.5f);
        canvas.Eye(19, -18, 8.5f);
        canvas.Plump("M-3 -3 H3 L0 1Z", 1.5f, Pink);
        canvas.Put(Bow(Orange), 0, 27, 0.65f);
        canvas.Put(WitchsHat, -2, -48, 1, -8);
    }

    private static void WitchsHat(SKCanvas canvas)
    {
        canvas.Oval(0, 0, 46, 9, Purple.Shaded());
        // The hat band runs from -28 to 28, wider than the cone, and the coat trims it to the
        // sides.
        using (canvas.Coat("M-26 0 Q-14 -56 10 -66 L36 -50 L14 -46 L26 0 Q0 6 -26 0Z", Purple.Lit()))
            canvas.Stroke("M-28 -9 Q0 -2 28 -9", 10, Orange);
        canvas.Frame(SKRect.Create(-7, -13, 14, 14), 3, 3, Yellow);
    }

    private static void Cobweb(SKCanvas canvas)
    {
        // Five threads at steps of 22.5 degrees, from -45 to 45.
        canvas.Spread(5, 45, thread => thread.Stroke("M0 0 V-180", 2.5f, Shine));
        // Each ring has four arcs about 100 from the centre before scaling, so the rings fall at
        // about 50, 100 and 150, inside the thread length of 180.
        foreach (var size in (float[])[0.5f, 1, 1.5f])
        {
            // Dividing the width by the scale cancels the enlargement: at size 0.5 a width of 5
            // shrinks back to 2.5. Each arc spans 22.5 degrees, so its ends meet the threads.
            using (canvas.At(0, 0, size))
                canvas.Spread(4, 33.75f, thread => thread.Stroke("M-19.5 -98 Q0 -86 19.5 -98", 2.5f / size, Shine));
        }
    }

    private static void Spider(SKCanvas canvas)
    {
        canvas.Stroke("M0 -130 V0", 2.5f, Shine);
        canvas.Mirror(half => half.Stroke("M10 -8 Q36 -34 46 -12 M10 -2 Q40 -14 48 8 M10 4 Q38 4 42 26 " +
            "M8 10 Q28 18 28 38", 4, Orange.Shaded()));
        canvas.Disc(0, 0, 26, Orange.Lit());
        canvas.Eyes(9, -3, 4.5f);
        canvas.Grin(7, 6);
    }

    private static void Flame(SKCanvas canvas)
    {
        canvas.Shape(Outlines.Drop, 0, -26, 38, Ink.Down(Red, Orange));
        canvas.Shape(Outlines.Drop, 0, -14, 21, Yellow);
    }

    private static Figure Potion(SKColor color) => canvas =>
    {
        canvas.Box(-9, -70, 18, 18, 4, Tan);
        // The scope lasts to the end of the method. The flask is a circle of radius 36 under a
        // neck 22 wide.
        using var glass = canvas.Coat("M-11 -58 H11 V-34 A36 36 0 1 1 -11 -34Z", Ice.WithOpacity(0.7f));
        // The liquid is a plain box from x -40 to 40, wider than the flask, and takes its round
        // shape from the coat. Its top, -12, sets the level.
        canvas.Box(-40, -12, 80, 50, 0, color.Lit());
        canvas.PutEach(Bubble, 0.3f, (-12, 6), (12, 16));
    };
}
