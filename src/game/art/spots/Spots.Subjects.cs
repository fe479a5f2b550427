/*
 * Paints the subjects that Vignette sets on its blot, with the helpers they share. Vignette has
 * already moved the origin to the middle of the picture, so x runs from -180 to 180 and y from
 * -130 at the top to 130 at the bottom. Paint order is depth: shadows and hidden ends come first,
 * faces and badges late. A canvas change made by At or Inside lasts until its using scope ends, so
 * what belongs to it must stay in that scope.
 */
namespace Tovrin.Art;

// What each illustration shows.
public static partial class Spots
{
    /// <summary>
    /// Both mouths are relative to the point that Face is given, with y growing downwards: the
    /// curve's middle control point lies below the ends for a smile and above them for a frown.
    /// </summary>
    private const string Smile = "M-11 14Q0 26 11 14";
    private const string Frown = "M-10 21Q0 11 10 21";

    /// <summary>A tube with balls in it, standing on a point.</summary>
    internal static void Tube(this SKCanvas canvas, float x, float y, float scale, int[] balls, float degrees = 0)
    {
        using var restore = canvas.At(x, y, scale, degrees);
        // Puts the middle of the tube's foot on the given point, so that scale and tilt leave the
        // foot where it stands. It has to follow At, whose placing it builds on.
        canvas.Translate(-TubeArt.Width / 2, -TubeArt.Height);
        var glass = SKRect.Create(TubeArt.Width, TubeArt.Height);
        // Back, balls, front is the order that puts the balls inside the glass. An empty array
        // gives an empty tube.
        TubeArt.Back.Paint(canvas, glass);
        for (var slot = 0; slot < balls.Length; slot++)
        {
            var centre = TubeArt.SlotCentre(slot);
            canvas.Place(BallArt.Ball(0, balls[slot]), centre.X, centre.Y, BallArt.Size);
        }

        TubeArt.Front.Paint(canvas, glass);
    }

    /// <summary>
    /// The shadow's centre is 104 below the middle, just under the feet that subjects set at about
    /// 100.
    /// </summary>
    private static void FloorShadow(SKCanvas canvas, float radius) => canvas.Haze(0, 104, radius, 13, Palette.Shadow);

    private static void SleepingTelevision(SKCanvas canvas)
    {
        var cabinet = Palette.Brand;
        FloorShadow(canvas, 120);
        // Aerials and legs go before the cabinet, which hides their inner ends: the legs start at
        // 84, behind a cabinet that reaches 90, and show down to 100.
        canvas.Stroke("M-34-94L-6-58L28-100M-58 84L-66 100M58 84L66 100", 7, cabinet.Deeper(0.25f));
        canvas.Disc(-34, -94, 8, Palette.Gold);
        canvas.Disc(28, -100, 8, Palette.Gold);
        canvas.Box(-100, -54, 200, 144, 30, cabinet.Deeper(0.2f));
        // Ends at 82 while the darker box behind ends at 90, which leaves a band of 8 as the
        // cabinet's underside.
        canvas.Box(-100, -60, 200, 142, 30, Ink.Down(cabinet.Lighter(0.3f), cabinet));
        canvas.Box(-86, -46, 136, 114, 20, Ink.Down(SKColors.White, Palette.Track));
        canvas.Disc(74, -20, 11, Palette.Gold);
        canvas.Disc(74, 10, 8, SKColors.White);
        canvas.Stroke("M64 38H84M64 50H84", 4, cabinet.Lighter(0.5f));
        // The closed eyes and the mouth are centred on x = -18, the middle of a screen that runs
        // from -86 to 50.
        canvas.Stroke("M-58 2q11 13 22 0M0 2q11 13 22 0", 5, Palette.Text);
        canvas.Oval(-18, 32, 7, 8, Palette.Text);
        canvas.Stroke("M76-94h15l-15 17h15M106-120h20l-20 23h20", 4.5f, cabinet);
    }

    private static void UnpluggedCloud(SKCanvas canvas)
    {
        var plug = Palette.Brand;
        // The cables end 4 inside the plug's halves, at -36 and 72, so the bodies painted next
        // cover the joints.
        canvas.Stroke("M-60 20V48Q-60 78-36 78M132 40Q128 78 72 78", 7, plug.Lighter(0.25f));
        canvas.Stroke("M-10 70H8M-10 86H8", 6, Palette.Gold);
        canvas.Fill("M-8 58V98H-20a20 20 0 0 1 0-40Z", plug);
        canvas.Fill("M44 58V98H56a20 20 0 0 0 0-40Z", plug);
        // The sparks stand at x = 26, midway between the prongs' tips at 8 and the other half at
        // 44.
        canvas.Stroke("M26 54V44M26 102V112", 4, Palette.Alert);
        canvas.Cloud(0, -11, 112, Palette.Sky.Lighter(0.45f));
        canvas.Cloud(0, -18, 112, Ink.Down(SKColors.White, SKColors.White, Palette.Well));
        Face(canvas, -8, -22, Frown);
        canvas.Place(Props.BadMark, 84, -66, 58);
    }

    private static void JammedTubes(SKCanvas canvas)
    {
        FloorShadow(canvas, 130);
        // No tube holds two balls of one kind, and the three differ at either end of their lists,
        // so the puzzle looks stuck. Keep that when changing the numbers.
        canvas.Tube(-78, 100, 0.57f, [2, 1, 4, 3], -7);
        canvas.Tube(0, 100, 0.57f, [3, 4, 2, 1], 0);
        canvas.Tube(78, 100, 0.57f, [1, 3, 4, 2], 7);
        canvas.Place(Props.BadMark, 116, 70, 66);
    }

    private static void SpentHourglass(SKCanvas canvas)
    {
        const string Glass = "M-52-84H52C56-30 10-18 10 0C10 18 56 30 52 84H-52C-56 30-10 18-10 0C-10-18-56-30-52-84Z";
        FloorShadow(canvas, 100);
        canvas.Fill(Glass, 0xD0FFFFFF);
        // The sand is drawn wider than the glass, 60 against 52 to each side, and the clip trims
        // it to the curve. The clip must end before the outline, or it would cut off the stroke's
        // outer half.
        using (canvas.Inside(Glass))
            canvas.Fill("M-60 90V58Q-20 52 0 32Q20 52 60 58V90Z", Ink.Down(new(0xFFFFDD75), Palette.Gold));
        canvas.Disc(0, 4, 3, Palette.Gold);
        canvas.Disc(0, 19, 3, Palette.Gold);
        canvas.Stroke(Glass, 5, Palette.Brand.Lighter(0.45f));
        using (canvas.At(0, -58, 0.8f))
            Face(canvas, 0, 0, Frown);
        // Each cap overlaps the glass by 2, since the glass ends at -84 and 84, and so covers the
        // ends of its outline.
        foreach (var top in (float[])[-102, 82])
            canvas.Box(-70, top, 140, 20, 10, Ink.Down(Palette.Brand.Lighter(0.25f), Palette.Brand));
        canvas.Disc(92, 34, 33, SKColors.White);
        canvas.Disc(92, 34, 28, Palette.Alert);
        canvas.Lettering("0", 92, 34, 38, SKColors.White);
        canvas.Place(BallArt.Ball(0, 2), -102, 78, 48, -20);
    }

    private static void HappyStars(SKCanvas canvas)
    {
        canvas.Mirrored(() => canvas.Place(Props.Star, 116, 40, 84, 16));
        canvas.Star(0, 12, 104, Palette.Gold.Deeper(0.2f));
        canvas.Star(0, 4, 104, Ink.Down(new(0xFFFFE992), Palette.Gold));
        using (canvas.At(0, 2, 0.9f))
            Face(canvas, 0, 0, Smile);
        canvas.Place(Props.Heart, -78, -72, 46, -18);
        canvas.Place(Props.Heart, 76, -78, 34, 16);
    }

    private static void GuardedPage(SKCanvas canvas)
    {
        FloorShadow(canvas, 110);
        // The tilt covers the sheet and its lines only; it ends with this block, so the shield
        // stands upright.
        using (canvas.At(-58, -8, degrees: -9))
        {
            canvas.Box(-58, -78, 116, 164, 16, Palette.Go.Lighter(0.6f));
            canvas.Box(-58, -82, 116, 162, 16, SKColors.White);
            canvas.Stroke("M-36-54H4", 10, Palette.Brand.Lighter(0.35f));
            canvas.Stroke("M-36-26H34M-36-2H34M-36 22H34M-36 46H10", 8, Palette.Track);
        }

        using var shield = canvas.At(36, 8, 1.7f);
        canvas.Plump(Outlines.Shield, 4, Ink.Down(Palette.Brand.Lighter(0.4f), Palette.Brand.Deeper(0.15f)));
        canvas.Shape(Outlines.Shield, 0, 0, 44, Ink.Down(Palette.Sky, Palette.Brand));
        // Covers only the half left of x = 0, as a faint sheen that makes the shield look folded
        // down the middle.
        using (canvas.At(0, 0, 0.88f))
            canvas.Fill("M0-50C-14-40-28-36-43-36C-45 8-32 36 0 51Z", 0x28FFFFFF);
        canvas.Stroke("M-17 0L-5 12L18-13", 9, SKColors.White);
    }

    private static void BareShelf(SKCanvas canvas)
    {
        const string Cup = "M-38-76H38V-34Q38 2 8 8V30H26V52H-26V30H-8V8Q-38 2-38-34Z";
        var wood = new SKColor(0xFFDDA56E);
        var ghost = Palette.Brand.Lighter(0.55f);
        // Brackets and handles go first, so that the cup and the shelf cover where they join.
        canvas.Mirrored(() =>
        {
            canvas.Plump("M76 72H100L94 100H86Z", 3, wood.Deeper(0.2f));
            canvas.Stroke("M40-62H62Q64-26 36-18", 7, ghost);
        });
        canvas.Plump(Cup, 4, ghost);
        canvas.Fill(Cup, Palette.Well);
        canvas.Lettering("?", 0, -38, 54, ghost);
        // The shelf's top is at 56, and the things on it are set to meet it: the cup at 52 plus
        // its rim of 4, the pot at 54 plus 2, the ball at 36 plus half of 41. Moving the shelf
        // means moving them too.
        canvas.Box(-136, 56, 272, 19, 8, Ink.Down(wood.Lighter(0.3f), wood));
        canvas.Cactus(-100, 34, 56, Palette.Go.Lighter(0.15f));
        canvas.Plump("M-116 32H-84L-89 54H-111Z", 2, 0xFFF08F6E);
        canvas.Place(BallArt.Ball(0, 3), 98, 36, 41, 14);
    }
}
