/*
 * Builds the pictures as shared static fields, each from a tint and a method or lambda that paints
 * the subject. Vignette and Skill move the origin to the middle, paint the backdrop and only then
 * call the subject, so subjects use coordinates about (0, 0) and lie on top. Face is the common
 * face for those subjects that have one.
 */
namespace Tovrin.Art;

/// <summary>The illustrations that head pop-ups and fill empty screens.</summary>
public static partial class Spots
{
    public const float Width = 360;
    public const float Height = 260;
    public const float SkillSize = 120;

    public static readonly Picture NoAd = Vignette(Palette.Brand, SleepingTelevision);
    public static readonly Picture Offline = Vignette(Palette.Sky, UnpluggedCloud);
    public static readonly Picture Stuck = Vignette(Palette.Gold, JammedTubes);
    public static readonly Picture OutOfMoves = Vignette(Palette.Alert, SpentHourglass);
    public static readonly Picture Rate = Vignette(Palette.Gold, HappyStars);
    public static readonly Picture Consent = Vignette(Palette.Go, GuardedPage);
    public static readonly Picture EmptyShelf = Vignette(Palette.Brand, BareShelf);

    public static readonly Picture Beginner = Skill(Palette.Go, canvas =>
    {
        // The stem goes first because the soil, painted last, hides its foot: the foot is at 30
        // and the mound's top at 25.
        canvas.Stroke("M0 30V-4", 5, Palette.Go.Deeper(0.15f));
        canvas.Leaf(19, -18, 26, Palette.Go);
        canvas.Leaf(-16, -4, 21, Palette.Go.Lighter(0.15f), -95);
        canvas.Plump("M-26 38Q0 12 26 38Z", 3, 0xFFB07A55);
    });

    public static readonly Picture Intermediate = Skill(Palette.Sky, canvas =>
        canvas.Rocket(0, 0, 50, Palette.Brand, 40));

    public static readonly Picture Expert = Skill(Palette.Gold, canvas =>
    {
        canvas.Crown(0, 0, 44, Palette.Gold.Deeper(0.08f), Palette.Alert);
        canvas.Mirrored(() => canvas.Sparkle(22, -36, 7, SKColors.White));
    });

    /// <summary>A subject, painted about the middle, on a soft blot of colour.</summary>
    private static Picture Vignette(SKColor tint, Action<SKCanvas> subject) => new(Width, Height, canvas =>
    {
        canvas.Translate(Width / 2, Height / 2);
        // The blot is drawn in fixed units that fit half of 360 by 260, that is 180 by 130 each
        // way. A new Width or Height moves the middle but does not stretch the blot or its
        // ornaments.
        canvas.Fill(
            "M-150 10C-158-70-84-126 4-122C96-118 160-70 152 14C146 92 84 122-6 122C-92 122-142 84-150 10Z",
            Ink.Down(tint.Lighter(0.88f), tint.Lighter(0.78f)));
        canvas.Disc(-164, -52, 9, tint.Lighter(0.7f));
        canvas.Disc(162, 74, 7, tint.Lighter(0.7f));
        canvas.Sparkle(150, -92, 15, tint.Lighter(0.35f));
        canvas.Sparkle(-152, 92, 11, tint.Lighter(0.35f));
        subject(canvas);
    });

    private static Picture Skill(SKColor tint, Action<SKCanvas> subject) => new(SkillSize, SkillSize, canvas =>
    {
        canvas.Translate(SkillSize / 2, SkillSize / 2);
        // A radius of half the size makes the disc touch all four edges, so a subject has 60 units
        // each way from the middle.
        canvas.Disc(0, 0, SkillSize / 2, Ink.Down(tint.Lighter(0.8f), tint.Lighter(0.6f)));
        subject(canvas);
    });

    /// <summary>
    /// Draws eyes level with the given point, cheeks a little lower, and the mouth as a path about
    /// that same point. The face reaches 44 to either side; scale it by wrapping the call in At.
    /// </summary>
    private static void Face(SKCanvas canvas, float x, float y, string mouth)
    {
        using var restore = canvas.At(x, y);
        canvas.Mirrored(() =>
        {
            canvas.Oval(20, 0, 5.5f, 7, Palette.Text);
            canvas.Oval(35, 14, 9, 5.5f, Palette.Alert.WithOpacity(0.3f));
        });
        canvas.Stroke(mouth, 4.5f, Palette.Text);
    }
}
