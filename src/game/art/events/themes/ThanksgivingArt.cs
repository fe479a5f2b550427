/*
 * Paints the artwork of an autumn event: four full scenes and the small figures they are built
 * from. Theme hands scenes and figures over as delegates, so nothing is drawn until a caller runs
 * one with a canvas. A scene is painted from back to front, since later calls cover earlier ones,
 * and places its figures by position, scale and sometimes angle. Figures are drawn around their
 * own origin, which lets Turkey serve both as a theme figure and, enlarged, inside ProudTurkey.
 */
using static Tovrin.Art.Hues;
using static Tovrin.Art.Outdoors;
using static Tovrin.Art.Trinkets;

namespace Tovrin.Art;

/// <summary>Thanksgiving: a turkey, pumpkin pie, the horn of plenty and a scarecrow.</summary>
internal static class ThanksgivingArt
{
    /// <summary>
    /// Built once with the class and shared by three of the scenes, so a change here alters all
    /// three.
    /// </summary>
    private static readonly Figure[] FallenLeaves = [MapleLeaf(Red), MapleLeaf(Gold), Leaf(Wood), MapleLeaf(Orange)];

    public static EventTheme Theme { get; } = new(
        new(0xFFCF5A24, 0xFF7A2A1E, 0xFFFFEFDD, Gold), Turkey, canvas => canvas.Put(MapleLeaf(Orange), 0, 0, 3.6f),
        MapleLeaf(Gold), [ProudTurkey, PumpkinPie, HornOfPlenty, HarvestField]);

    private static void ProudTurkey(SKCanvas canvas)
    {
        canvas.Wash(Teal.Lighter(0.3f), Cream);
        canvas.PutEach(Cloud, 1, (90, 60), (480, 80));
        // These leaves go down before the fence and the ground, which cover them where they
        // overlap. The second Strew comes after both, so its leaves lie on top.
        canvas.Strew(10, 0, 300, 0.8f, FallenLeaves);
        canvas.Pickets(340, Cream);
        canvas.Slope(440, 16, Lime.Mix(Gold, 0.6f));
        canvas.Strew(14, 456, 552, 0.9f, FallenLeaves);
        canvas.Footing(280, 508, 120);
        canvas.Put(Turkey, 280, 290, 2.3f);
        canvas.PutEach(Pumpkin, 0.48f, (66, 484), (496, 494));
    }

    private static void PumpkinPie(SKCanvas canvas)
    {
        // Two half arcs around (280, 330) with radii 196 and 82, running from x 84 to 476 and
        // back. The filling's Oval repeats these numbers, so the two must move together or the
        // crust leaves the rim.
        const string Crust = "M84 330 A196 82 0 0 1 476 330 A196 82 0 0 1 84 330";
        canvas.Wallpaper(Teal.Shaded(0.25f), MapleLeaf(Haze));
        canvas.Swags(44, [.. FallenLeaves]);
        canvas.Gingham(330, Orange);
        canvas.PutEach(Candle, 1, (56, 350), (504, 350));
        canvas.Put(Steam, 280, 230, 1.3f);
        canvas.Footing(280, 462, 200);
        // The dish's straight top edge at y 340 is hidden by the filling, which is painted later
        // and reaches down to 330 + 82 = 412.
        canvas.Fill("M80 340 H480 L446 430 Q280 504 114 430Z", Red.Lit());
        canvas.Beads("M128 412 Q280 478 432 412", 30, flute => flute.Stroke("M0 -14 V14", 4, Haze));
        canvas.Oval(280, 330, 196, 82, Ink.Radial(new(0.5f, 0.4f), 0.5f, Orange.Lighter(0.15f), Orange.Shaded(0.5f)));
        // The dough and the crimps below take the same path and the same 30, which puts a crimp on
        // each lump. Change both calls or neither.
        canvas.Beads(Crust, 30, Dot(Sand, 19));
        canvas.Beads(Crust, 30, crimp => crimp.Stroke("M12 -11 Q18 0 12 11", 3, Tan));
        // The score lines all pass through the pie's centre at (280, 330), where the whipped cream
        // then hides their crossing.
        canvas.Stroke("M280 330 L170 380 M280 330 L390 380 M110 326 H450 M280 330 L190 280 M280 330 L370 280", 2.5f,
            Brown.WithOpacity(0.35f));
        canvas.Put(WhippedCream, 280, 330, 1.2f);
        canvas.Put(Apple(Red), 62, 494, 1.2f);
        canvas.Put(Pumpkin, 490, 500, 0.52f);
        canvas.PutEach(MapleLeaf(Wine), 1, (170, 524), (370, 528));
    }

    private static void HornOfPlenty(SKCanvas canvas)
    {
        canvas.Burst(Cream, Lime.Mix(Teal, 0.55f));
        canvas.Strew(18, 0, 380, 1.1f, FallenLeaves);
        canvas.Boards(410, Brown.Lighter(0.15f));
        canvas.Footing(290, 476, 230);
        // The ridges belong inside this scope. It closes before the mouth and the fruit are drawn,
        // so they are not subject to what Coat sets up for the horn.
        using (canvas.Coat("M330 170 C220 170 170 260 110 220 C80 196 96 160 120 140 C20 150 10 300 110 390 " +
            "C170 446 250 466 330 460Z", Tan.Lit()))
        {
            canvas.Stroke("M280 160 Q190 320 280 470 M226 180 Q146 320 214 460 M176 210 Q110 310 154 430 " +
                "M130 220 Q80 280 98 390 M96 200 Q60 230 48 290 M100 180 L50 180", 7, Wood);
        }
        // The rim is what the darker oval leaves uncovered: 20 units at top and bottom (152 -
        // 132), but 22 on the left and 14 on the right, because the inner oval sits 4 units
        // further right.
        canvas.Oval(336, 315, 94, 152, Wood.Lit());
        canvas.Oval(340, 315, 76, 132, Brown.Shaded(0.4f));
        // The harvest comes after the dark mouth so that it seems to spill out, and within it the
        // later pieces overlap the earlier ones.
        canvas.Put(Corn, 390, 330, 1.25f, 22);
        canvas.Put(Corn, 420, 360, 1.15f, 52);
        canvas.Put(Apple(Lime), 330, 300, 1.2f);
        canvas.Put(Pumpkin, 400, 400, 0.98f);
        canvas.Put(Grapes, 290, 400, 1.25f, 14);
        canvas.PutEach(Apple(Red), 1.1f, (500, 480), (370, 496));
        canvas.PutEach(MapleLeaf(Orange), 1.3f, (70, 496), (190, 516));
    }

    private static void HarvestField(SKCanvas canvas)
    {
        canvas.MorningSky();
        canvas.Slope(340, 26, Gold);
        canvas.Put(Tree(Red), 50, 350, 1);
        canvas.PutEach(Tree(Orange), 0.85f, (130, 344), (500, 362));
        canvas.Slope(420, -18, Tan);
        canvas.Line(15, 480, 1, Wheat);
        canvas.Put(Scarecrow, 280, 270, 2.1f);
        // This nearer row must follow the scarecrow to hide the foot of its pole, which ends at
        // 270 + 140 × 2.1 = 564, while stalks of 96 × 1.1 rise from 590 to about 484.
        canvas.Line(12, 590, 1.1f, Wheat);
        canvas.PutEach(Pumpkin, 0.55f, (84, 510), (466, 516));
    }

    private static void Turkey(SKCanvas canvas)
    {
        canvas.Put(tail => tail.Spread(11, 98, Plume(Red, Gold), Plume(Orange, Wine)), 0, 14, 1.04f);
        // The smaller fan is painted second, at 0.76 against 1.04, so the tips of the larger one
        // stay visible around it.
        canvas.Put(tail => tail.Spread(10, 90, Plume(Yellow, Cream)), 0, 14, 0.76f);
        canvas.Mirror(half => half.Stroke("M16 70 V90 M7 95 L16 88 L27 95", 4.5f, Orange));
        canvas.Oval(0, 38, 46, 42, Brown.Lighter(0.1f).Lit());
        canvas.Mirror(half => half.Fill("M36 14 C62 22 58 56 44 66 Q28 44 36 14Z", Brown.Shaded()));
        canvas.Fill("M-25 -22 C-25 -56 25 -56 25 -22 Q16 6 24 34 Q0 58 -24 34 Q-16 6 -25 -22Z", Wood.Lit());
        canvas.Stroke("M-18 54 q6 7 12 0 q6 7 12 0 q6 7 12 0 M-12 64 q6 7 12 0 q6 7 12 0", 1.8f, Tan);
        canvas.Mirror(half => half.Disc(10, -26, 8.5f, White));
        // The pupils sit at ±9, -25 in whites centred on ±10, -26, one unit inward and one down.
        canvas.Eye(-9, -25, 5);
        canvas.Eye(9, -25, 5);
        canvas.Fill("M2 -16 C16 -14 16 14 7 12 C-1 10 4 -2 2 -16Z", Red.Lit());
        canvas.Plump("M-7 -15 H7 L0 -3Z", 1.5f, Yellow);
    }

    private static void WhippedCream(SKCanvas canvas)
    {
        canvas.Oval(0, 0, 44, 17, White.Lit());
        canvas.Oval(0, -16, 32, 14, White.Lit());
        canvas.Fill("M-20 -28 Q-16 -42 4 -54 Q2 -42 20 -32 Q4 -16 -20 -28Z", White.Lit());
    }

    private static void Candle(SKCanvas canvas)
    {
        canvas.Haze(0, -170, 60, 60, Yellow.WithOpacity(0.6f));
        canvas.Shape(Outlines.Drop, 0, -168, 19, Ink.Down(Cream, Gold));
        // The wax runs from y -146 to -36 and the holder starts at -42, so the holder, drawn
        // afterwards, covers the joint. The foot is at y 0, which lets a scene place the candle by
        // the surface it stands on.
        canvas.Box(-13, -146, 26, 110, 5, Cream.Lit());
        canvas.Plump("M-20 -42 H20 L5 -26 V-12 L24 0 H-24 L-5 -12 V-26Z", 2, Gold.Lit());
    }

    private static void Corn(SKCanvas canvas)
    {
        using (canvas.Coat("M0 -130 C30 -126 28 -20 0 0 C-28 -20 -30 -126 0 -130Z", Gold.Shaded()))
        {
            // Four columns by twelve rows. The integer division must come before the × 10 to keep
            // a row level: kernel 47 gives column 3 and row 11, so x 11 and y -20.
            for (var kernel = 0; kernel < 48; kernel++)
                canvas.Box(-22 + kernel % 4 * 11, -130 + kernel / 4 * 10, 10, 9, 3.5f, Yellow);
        }
        canvas.Mirror(half => half.Fill("M0 4 Q2 -56 38 -84 Q30 -10 0 4Z", Green.Lit()));
    }

    private static void Grapes(SKCanvas canvas)
    {
        canvas.Put(MapleLeaf(Green), 6, -30, 1.1f);
        // Runs from the tip up, so each row overlaps the one below it. Row 3 has one grape at (0,
        // 49) and row 0 has four from x -33 to 33, ten in all.
        for (var row = 3; row >= 0; row--)
        {
            for (var grape = 0; grape < 4 - row; grape++)
                canvas.Disc(-33 + row * 11 + grape * 22, -8 + row * 19, 13, Purple.Lit());
        }
    }

    private static void Wheat(SKCanvas canvas)
    {
        canvas.Stroke("M0 0 V-96", 3, Wood);
        Figure grain = husk => husk.Fill("M-8 -5 Q-2 8 12 6 Q8 -8 -8 -5Z", Yellow);
        // The grain is drawn for one side of the stalk only, and Mirror supplies the other.
        canvas.Mirror(half => half.Beads("M6 -50 V-92", 14, grain));
    }

    private static void Scarecrow(SKCanvas canvas)
    {
        canvas.Box(-5, 40, 10, 100, 0, Brown);
        // The straw goes first so that the shirt, trousers and head painted later cover its roots
        // at cuffs, ankles and hair.
        canvas.Mirror(half =>
        {
            half.Put(Tuft(Yellow), 76, 4, 1.1f, 90);
            half.Put(Tuft(Yellow), 21, 90, 0.9f, 175);
            half.Put(Tuft(Gold), 22, -48, 1, 115);
        });
        using (canvas.Coat("M-80 -10 H80 V18 L30 20 V50 H-30 V20 L-80 18Z", Red.Lit()))
            canvas.Beads("M-70 0 H70", 20, check => check.Stroke("M0 -12 V50 M-10 4 H10", 4, Wine.WithAlpha(110)));
        canvas.Plump("M-18 14 H18 V36 H30 L34 90 H8 L0 62 L-8 90 H-34 L-30 36 H-18Z", 2, Blue.Lighter(0.15f).Lit());
        canvas.Mirror(half => half.Stroke("M15 16 L19 -8", 6, Blue));
        canvas.PutEach(Dot(Yellow, 3), 1, (-14, 19), (14, 19));
        canvas.Box(11, 58, 15, 15, 2, Orange);
        canvas.Oval(0, -36, 32, 30, Sand.Lit());
        canvas.Eyes(13, -39, 4.2f);
        canvas.Fill("M-5 -28 L0 -37 L5 -28Z", Orange);
        canvas.Stroke("M-13 -23 Q0 -12 13 -23", 2, Brown);
        canvas.Plump("M-24 -62 L-14 -92 L18 -88 L24 -62Z", 3, Wood.Lit());
        canvas.Box(-26, -70, 52, 9, 2, Forest);
        // The brim follows the crown and the band to cover their lower edges, and the flower comes
        // last to lie on top.
        canvas.Stroke("M-48 -52 Q0 -66 48 -54", 9, Wood.Lit());
        canvas.Put(Flower(Cream), 20, -70, 0.5f);
    }
}
