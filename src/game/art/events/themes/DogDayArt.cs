/*
 * Paints the Dog Day scenes and builds their dogs from shared parts, then exposes everything
 * through one theme object. Head, Forepaw and Paw take colours and return a figure, which lets the
 * puppy, the kennel dog and the bathing dog differ without separate drawings; Dachshund has its
 * own side view. Scenes place these parts on a backdrop, and later calls cover earlier ones. The
 * kennel and the tub depend on that order, because the dog must end up between a back layer and a
 * front one.
 */
using static Tovrin.Art.Hues;
using static Tovrin.Art.Outdoors;
using static Tovrin.Art.Trinkets;

namespace Tovrin.Art;

/// <summary>Dog Day: a puppy with its ball, a kennel, a walk in the park and bath time.</summary>
internal static class DogDayArt
{
    /// <summary>
    /// Paw is only about 41 units tall, so the lambda enlarges it four times to make a figure that
    /// fills a space like the puppy's.
    /// </summary>
    public static EventTheme Theme { get; } = new(
        new(0xFFD9822B, 0xFF85461F, 0xFFFFF2E0, 0xFF55B9F7), Puppy, canvas => canvas.Put(Paw(Wood), 0, 0, 4),
        Paw(Cream), [PlayTime, HomeSweetHome, Walkies, BathTime]);

    private static void PlayTime(SKCanvas canvas)
    {
        canvas.Wallpaper(Teal.Lighter(0.3f), Paw(White));
        canvas.Boards(420, Sand);
        canvas.Oval(280, 490, 220, 52, Red.Lit());
        canvas.Oval(280, 488, 190, 40, Red.Lighter(0.3f));
        // The front paws sit 88 below the origin: 286 + 88 * 2.25 = 484, close to the middle of
        // the rug at 488.
        canvas.Put(Puppy, 280, 286, 2.25f);
        canvas.Put(Ball, 82, 484, 1.3f);
        canvas.Put(Bone, 476, 506, 1.1f, -20);
        canvas.Put(Heart(Rose), 476, 96, 1.7f, 16);
        canvas.Put(Heart(Rose), 80, 70, 1.2f, -16);
    }

    private static void HomeSweetHome(SKCanvas canvas)
    {
        canvas.MorningSky();
        canvas.Pickets(280, Cream);
        canvas.Pasture(380);
        canvas.Footing(280, 476, 200);
        canvas.Fill("M120 474 V240 L280 110 L440 240 V474Z", Red.Lit());
        // The siding lines are 46 apart, from 244 to 428. They go before the roof, whose thick
        // stroke covers the wall's sloping top.
        canvas.Stroke("M122 290 H438 M122 336 H438 M122 382 H438 M122 428 H438 M122 244 H438", 3, Red.Shaded());
        canvas.Stroke("M96 256 L280 104 L464 256", 34, Navy.Lighter(0.2f).Lit());
        canvas.Plump("M192 470 V340 A88 88 0 0 1 368 340 V470Z", 9, Cream);
        // Reaches 479, which is 9 lower than the frame's own path and equal to the amount given to
        // Plump, so cream shows at the sides and top but not along the floor.
        canvas.Fill("M192 479 V340 A88 88 0 0 1 368 340 V479Z", Coal);
        canvas.Put(Bone, 280, 200, 0.9f);
        canvas.Oval(280, 450, 66, 32, White.Lit());
        // Comes after the dark doorway so that the head looks out of it; the paws follow and rest
        // on the threshold in front of the body.
        canvas.Put(Head(White, Slate, Slate.Lighter(0.2f)), 280, 386, 1.45f, 6);
        canvas.PutEach(Forepaw(White), 1.5f, (226, 476), (334, 476));
        canvas.Put(Bowl, 470, 516);
        canvas.Put(Ball, 76, 506);
    }

    private static void Walkies(SKCanvas canvas)
    {
        canvas.NoonSky();
        canvas.Pasture(310);
        canvas.Put(Tree(Green), 76, 350, 2);
        canvas.Put(Tree(Forest.Mix(Lime, 0.5f)), 216, 320, 1.1f);
        canvas.Fill("M0 420 Q280 390 560 424 V510 Q280 480 0 516Z", Sand.Lit());
        canvas.Line(8, 482, 0.45f, Paw(Tan));
        canvas.Footing(262, 456, 190);
        canvas.Put(Dachshund, 270, 356, 2.15f);
        canvas.Put(Butterfly(Rose), 330, 130, 1.3f, 14);
    }

    private static void BathTime(SKCanvas canvas)
    {
        canvas.Wash(Azure, Ice);
        // Splits one counter into a column (tile % 8) and a row (tile / 8, whole division). Tile
        // 10 is column 2, row 1, at (143, 73). Eight steps of 70 cover 560 each way, with gaps of
        // 6. Every third tile is brighter, and as 8 is not a multiple of 3 the bright ones shift
        // by a column per row into diagonals.
        for (var tile = 0; tile < 64; tile++)
            canvas.Box(tile % 8 * 70 + 3, tile / 8 * 70 + 3, 64, 64, 8, White.WithOpacity(tile % 3 == 0 ? 0.4f : 0.2f));
        canvas.Gingham(480, Purple);
        canvas.Strew(16, 10, 330, 1.2f, Bubble);
        canvas.Oval(270, 340, 76, 70, Gold.Lit());
        canvas.Put(Head(Gold.Lighter(0.25f), Wood, Gold.Lighter(0.25f)), 270, 216, 2, -6);
        canvas.Beads("M226 126 Q256 90 296 118", 22, Foam(22), Foam(27));
        // The foam is centred at y 336, so the tub and its rim, painted later, hide its lower
        // edge. The duck goes between the two steps to float on the foam.
        canvas.Beads("M90 336 H470", 36, Foam(30), Foam(38), Foam(26));
        canvas.Put(Duck, 446, 284, 1.1f);
        canvas.Stroke("M160 480 L142 520 M400 480 L418 520", 24, Gold.Lit());
        canvas.Fill("M76 360 H484 Q484 500 380 500 H180 Q76 500 76 360Z", Pink.Lit());
        canvas.Box(54, 344, 452, 34, 17, White.Lit());
        canvas.Put(Paw(White), 280, 440, 1.7f);
        // Last, so that the paws hang over the rim, which spans 344 to 378.
        canvas.PutEach(Forepaw(Gold.Lighter(0.25f)), 1.6f, (204, 352), (336, 352));
    }

    private static Figure Paw(SKColor color) => canvas =>
    {
        canvas.Fill("M0 -3 C8 -3 9 4 14 9 C19 20 6 20 0 17 C-6 20 -19 20 -14 9 C-9 4 -8 -3 0 -3Z", color);
        // Spread fans the toes around the origin, so the origin is moved down to the middle of the
        // pad first. The scope covers this one statement.
        using (canvas.At(0, 6))
            canvas.Spread(4, 58, toe => toe.Oval(0, -20, 5.4f, 7.2f, color));
    };

    /// <summary>
    /// The patch sits on one side only. Passing the coat's colour as the patch, as BathTime does,
    /// leaves no contrasting mark.
    /// </summary>
    private static Figure Head(SKColor coat, SKColor ears, SKColor patch) => canvas =>
    {
        using (canvas.Coat("M0 -46 C58 -46 62 44 0 44 C-62 44 -58 -46 0 -46Z", coat.Lit()))
        {
            canvas.Oval(24, -12, 19, 22, patch);
            canvas.Fill("M-5 -46 H5 Q4 -10 16 6 H-16 Q-4 -10 -5 -46Z", Cream.Lighter(0.5f));
        }
        // Outside the scope because the ears reach beyond the face and would be trimmed.
        canvas.Mirror(half => half.Fill("M24 -42 C56 -52 78 -4 66 18 C52 32 38 4 24 -42Z", ears.Lit()));
        canvas.Oval(0, 21, 26, 21, Cream.Lighter(0.5f));
        // The tongue precedes the snout, which overlaps its upper end.
        canvas.Box(-7.5f, 23, 15, 22, 7.5f, Rose.Lit());
        canvas.Put(Faces.Snout(Coal), 0, 9, 1.15f);
        canvas.Eyes(20, -8, 6.5f);
    };

    private static Figure Forepaw(SKColor coat) => canvas =>
    {
        canvas.Oval(0, 0, 17, 12, coat.Lit());
        canvas.Stroke("M-5 3 V10 M5 3 V10", 1.6f, coat.Shaded(0.4f));
    };

    private static void Puppy(SKCanvas canvas)
    {
        // Tail and haunches come first so the body covers where they join.
        canvas.Stroke("M44 66 Q80 58 78 24", 13, Wood.Lit());
        canvas.Mirror(half => half.Oval(36, 68, 22, 24, Tan.Shaded(0.15f).Lit()));
        canvas.PutEach(Forepaw(Cream), 0.9f, (-50, 86), (50, 86));
        canvas.Fill("M-28 -4 H28 Q44 44 32 88 H-32 Q-44 44 -28 -4Z", Tan.Lit());
        canvas.Oval(0, 32, 19, 28, Cream);
        canvas.Stroke("M0 64 V88", 2, Wood);
        canvas.PutEach(Forepaw(Cream), 1, (-17, 88), (17, 88));
        canvas.Stroke("M-28 2 Q0 20 28 2", 10, Blue.Lit());
        canvas.Put(Coin, 0, 22, 0.45f);
        // The head goes on last: its chin is at about -44 + 44 * 1.12 = 5, just below the body's
        // top at -4, so no gap opens at the neck.
        canvas.Put(Head(Tan, Brown, Wood), 0, -44, 1.12f, -5);
    }

    private static void Dachshund(SKCanvas canvas)
    {
        canvas.Stroke("M-80 -6 Q-104 -14 -102 -44", 8, Wood);
        // The far legs are thinner and Brown, and are painted before the near pair and the body to
        // look further away.
        canvas.Stroke("M-56 14 L-46 40 h6 M34 14 L24 40 h6", 13, Brown);
        canvas.Stroke("M-70 10 L-78 41 h7 M48 10 L58 41 h7 M46 -4 L60 -44", 15, Wood);
        using (canvas.Coat("M-62 -22 H36 L48 -46 L74 -36 Q70 28 40 28 H-62 A25 25 0 0 1 -62 -22Z", Wood.Lit()))
        {
            // The jacket is taller than the body, -24 to 30 against -22 to 28, and the scope trims
            // it to the dog's back and belly.
            canvas.Box(-44, -24, 76, 54, 0, Teal.Lit());
            canvas.Stroke("M-44 -24 V30 M32 -24 V30", 6, Yellow);
            canvas.PutEach(Heart(White), 0.4f, (-26, 3), (-6, 3), (14, 3));
        }
        canvas.Stroke("M44 -30 Q56 -18 71 -22", 7, Red);
        // The head painted next covers the top of the tongue.
        canvas.Box(84, -42, 10, 17, 5, Rose);
        canvas.Fill("M42 -58 C44 -86 76 -84 86 -66 L112 -58 C116 -40 84 -36 66 -34 Q42 -34 42 -58Z", Wood.Lit());
        canvas.Fill("M54 -74 C30 -72 26 -28 44 -26 C62 -28 66 -60 54 -74Z", Brown.Lit());
        canvas.Disc(111, -57, 6, Coal);
        canvas.Eye(75, -61, 5);
        canvas.Stroke("M76 -47 Q84 -41 98 -44", 1.8f, Coal);
    }

    private static void Bone(SKCanvas canvas)
    {
        // Shared by the tan edge and the pale filling, so the edge keeps an even width if the
        // shape changes.
        const string Shape = "M-30 -8 H30 A13 13 0 1 1 48 0 A13 13 0 1 1 30 8 H-30 A13 13 0 1 1 -48 0 " +
            "A13 13 0 1 1 -30 -8Z";
        canvas.Plump(Shape, 2, Tan);
        canvas.Fill(Shape, Ink.Down(White, Cream));
    }

    private static void Ball(SKCanvas canvas)
    {
        using var felt = canvas.Coat(Outlines.Circle(0, 0, 32), Yellow.Mix(Lime, 0.4f).Lit());
        // The seams begin and end outside the circle, for instance at (-26, -24), about 35 from
        // the centre against a radius of 32, so that trimming carries them right to the edge.
        canvas.Stroke("M-26 -24 Q2 -4 -18 28 M20 -28 Q0 4 28 22", 4, White);
    }

    private static void Bowl(SKCanvas canvas)
    {
        // The food is laid first, and the bowl's front hides its lower half.
        canvas.Beads("M-32 -26 Q0 -46 32 -26", 11, Dot(Brown, 10), Dot(Wood, 10));
        canvas.Plump("M-44 -22 H44 L56 16 H-56Z", 4, Blue.Lit());
        canvas.Put(Bone, 0, -2, 0.45f);
    }

    private static Figure Foam(float radius) => canvas => canvas.Disc(0, 0, radius, Ink.Down(White, White, Ice));

    private static void Duck(SKCanvas canvas)
    {
        // The bill starts under the head, which is drawn later and covers its inner end.
        canvas.Oval(-32, -20, 12, 6, Orange);
        canvas.Fill("M-26 0 Q10 2 36 -10 C44 40 -46 40 -26 0Z", Yellow.Lit());
        canvas.Disc(-12, -22, 19, Yellow.Lit());
        canvas.Eye(-17, -26, 3.5f);
        canvas.Stroke("M-6 10 Q8 20 18 8", 2.5f, Gold.Shaded());
    }
}
