/*
 * Holds the daily challenge's pictures as static fields, most of them a size with a painter. The
 * three explaining scenes go through Scene, which paints the plate and its ornaments, moves the
 * origin to the middle and then calls the subject, so a subject has from -272 to 272 across and
 * from -200 to 200 down. PaintCup is handed to its picture directly and moves the origin itself.
 * Within each painter, later shapes cover earlier ones.
 */
namespace Tovrin.Art;

/// <summary>The daily challenge's grounds, its cup, and the pictures that explain it.</summary>
public static class DailyArt
{
    private const float SceneWidth = 544;
    private const float SceneHeight = 400;

    public static readonly Picture Ground = Surfaces.Gradient(new(0xFF6B5EFF), Palette.Sky);

    /// <summary>The ground of a month whose trophy is won.</summary>
    public static readonly Picture WonGround = Surfaces.Gradient(new(0xFFE8447A), new(0xFFFF9A3D));

    public static readonly Picture Cup = new(260, 260, PaintCup);

    public static readonly Picture PickADay = Scene(Palette.Brand, PaintCalendar);
    public static readonly Picture MoveLimit = Scene(Palette.Sky, PaintMoveLimit);
    public static readonly Picture WinTheMonth = Scene(Palette.Gold, PaintTrophies);

    /// <summary>A subject, painted about the middle, on a tinted plate.</summary>
    private static Picture Scene(SKColor tint, Action<SKCanvas> subject) => new(SceneWidth, SceneHeight, canvas =>
    {
        // The plate is measured from the corner, so it has to come before the origin moves.
        canvas.Box(0, 0, SceneWidth, SceneHeight, 32, Ink.Down(tint.Lighter(0.9f), tint.Lighter(0.76f)));
        canvas.Translate(SceneWidth / 2, SceneHeight / 2);
        canvas.Sparkle(-232, -150, 16, tint.Lighter(0.35f));
        canvas.Sparkle(236, -112, 11, tint.Lighter(0.35f));
        canvas.Disc(-240, 120, 8, tint.Lighter(0.55f));
        subject(canvas);
    });

    private static void PaintCup(SKCanvas canvas)
    {
        var shade = new SKColor(0xFFEE9A14);
        var gilt = Ink.Across(new(0xFFFFDD6B), Palette.Gold, shade);
        canvas.Translate(130, 130);
        canvas.Disc(0, 0, 128, 0x20FFFFFF);
        canvas.Disc(0, 0, 98, 0x24FFFFFF);
        // The handles go before the bowl, which hides both of their ends.
        canvas.Mirrored(() => canvas.Stroke("M48-56H78Q80-6 38-2", 13, shade));
        // The stem runs from 16 to 58, past the bowl's bottom at 26 and the foot's top at 54, so
        // no gap opens between them.
        canvas.Box(-12, 16, 24, 42, 0, shade);
        canvas.Fill("M-54-74H54V-30C54 6 30 26 0 26C-30 26-54 6-54-30Z", gilt);
        canvas.Box(-60, -80, 120, 14, 7, gilt);
        canvas.Box(-44, 54, 88, 26, 9, gilt);
        canvas.Star(0, -28, 25, SKColors.White);
        canvas.Sparkle(88, -88, 13, SKColors.White);
        canvas.Sparkle(-90, 52, 9, SKColors.White);
    }

    private static void PaintCalendar(SKCanvas canvas)
    {
        const int columns = 5;
        const int today = 8;
        const int missed = 3;
        canvas.Box(-190, -138, 380, 306, 30, ((Ink)Palette.Shadow).Blurred(9));
        // The header reaches down to -40, but the sheet painted over it starts at -88 and hides
        // its lower rounded corners.
        canvas.Box(-190, -150, 380, 110, 30, Ink.Across(Palette.Brand, Palette.Sky));
        canvas.Fill("M-190-88H190V130a30 30 0 0 1-30 30H-160a30 30 0 0 1-30-30Z", SKColors.White);
        canvas.Mirrored(() => canvas.Box(92, -170, 20, 48, 10, Palette.Text));
        for (var day = 1; day <= 3 * columns; day++)
        {
            // Whole-number division gives the row and the remainder the column. Day 8 has
            // remainder 2 and row 1, which puts it at (0, 36).
            var (x, y) = (-140 + 70 * ((day - 1) % columns), -40 + 76 * ((day - 1) / columns));
            if (day == today)
                canvas.Disc(x, y, 32, Palette.Brand);
            var ink = day == today ? SKColors.White : day > today ? Palette.Muted : Palette.Text;
            // Days 1 to 7 get a star, except day 3, which keeps its number as a missed day.
            // Today's number is white on its disc, and later ones are muted.
            if (day < today && day != missed)
                canvas.Place(Props.Star, x, y, 50);
            else
                canvas.Lettering($"{day}", x, y, 30, ink);
        }

        canvas.Place(Props.Finger, 42, 112, 96, -16);
    }

    private static void PaintMoveLimit(SKCanvas canvas)
    {
        canvas.Box(-170, -166, 340, 40, 20, SKColors.White);
        // The fill is inset by 7 and covers 220 of the 326 inside the track, about two thirds. The
        // badge painted next hides the left end.
        canvas.Box(-163, -159, 220, 26, 13, Ink.Down(Palette.Go.Lighter(0.25f), Palette.Go));
        canvas.Disc(-172, -146, 32, SKColors.White);
        canvas.Disc(-172, -146, 27, Palette.Go);
        canvas.Place(Icons.Flag, -172, -146, 34);
        canvas.Haze(0, 176, 190, 12, Palette.Shadow);
        canvas.Tube(-135, 172, 0.62f, [1, 1, 1, 1]);
        canvas.Tube(-45, 172, 0.62f, [2, 2, 2]);
        canvas.Tube(45, 172, 0.62f, [3, 3, 3, 3]);
        canvas.Tube(135, 172, 0.62f, []);
        canvas.Stroke("M135-56Q126-104 34-96", 5, Palette.Sky.Lighter(0.2f));
        // The ball in flight is the fourth of colour 2, to join the three in the second tube. Its
        // trail starts above the empty tube, and its size follows the tubes' scale of 0.62.
        canvas.Place(BallArt.Ball(0, 2), -6, -86, 0.62f * BallArt.Size);
    }

    private static void PaintTrophies(SKCanvas canvas)
    {
        canvas.Sunburst(0, -10, 200, 14, Ink.Glow(SKColors.White));
        canvas.Place(TrophyArt.Trophy(2, complete: false), -180, 72, 140);
        canvas.Place(TrophyArt.Trophy(4, complete: false), 180, 72, 140);
        // The middle trophy is placed after the smaller ones, so that it lies in front where they
        // meet.
        canvas.Place(TrophyArt.Trophy(3, complete: true), 0, 10, 260);
        canvas.Mirrored(() => canvas.Place(Props.Star, 158, -84, 58, 14));
    }
}
