/*
 * Holds the game's icons as pictures made from SVG path text on a 48-unit square. Each picture is
 * built by Line, directly or through Solid, which wraps the path text in a drawing callback:
 * strokes first, then optional filled shapes. Circle and Square return path text, so callers can
 * join them to other strokes with a plain +. Joining works because each piece opens with an
 * absolute M and therefore does not depend on where the last one ended.
 */
namespace Tovrin.Art;

/// <summary>White line icons that share one rounded stroke, to be tinted where they are shown.</summary>
public static class Icons
{
    /// <summary>
    /// The side of the square in which the paths are written. Changing it alone resizes the picture
    /// but not the coordinates.
    /// </summary>
    public const float Size = 48;
    /// <summary>
    /// Half of this falls on each side of a path, so a line needs at least 2 units between it and
    /// the edge of the square.
    /// </summary>
    private const float StrokeWidth = 4;

    /// <summary>
    /// A circle of radius 19 around (24, 24), made of two half turns because an arc that ends where
    /// it starts draws nothing. Being closed, it can be followed by the strokes of a clock, globe
    /// or sign.
    /// </summary>
    private const string Dial = "M5 24a19 19 0 1 0 38 0a19 19 0 1 0-38 0Z";
    private const string StarOutline =
        "M24 6L29.8 17.6L42.5 19.5L33.3 28.5L35.5 41.2L24 35.2L12.5 41.2L14.7 28.5L5.5 19.5L18.2 17.6Z";

    // Getting around
    public static readonly Picture Back = Line("M30 10L16 24L30 38");
    public static readonly Picture Forward = Line("M18 10L32 24L18 38");
    public static readonly Picture Close = Line("M12 12L36 36M36 12L12 36");
    public static readonly Picture Check = Line("M9 25L19.5 35.5L39 14");
    public static readonly Picture Play = Solid("M15 9.5L38 24L15 38.5Z");
    public static readonly Picture Skip = Line("M10 11L29 24L10 37ZM38 10V38");
    public static readonly Picture Home = Line("M6 23L24 7L42 23M11 20V38q0 3 3 3H34q3 0 3-3V20M20 41V30H28V41");

    /// <summary>
    /// Each square is 13 units wide, so they span 7 to 20 and 28 to 41. That leaves 7 units at each
    /// outer edge and 8 between them, or 4 once the strokes are drawn.
    /// </summary>
    public static readonly Picture Chapters =
        Line(Square(7, 7) + Square(28, 7) + Square(7, 28) + Square(28, 28));

    /// <summary>
    /// Each line is broken where its knob sits: the knob at x 17 covers 12.5 to 21.5, and the line
    /// stops at 12 and resumes at 22. Move a knob and its gap together.
    /// </summary>
    public static readonly Picture Settings = Line(
        "M7 12H12M22 12H41M7 24H27M37 24H41M7 36H14M24 36H41"
        + Circle(17, 12, 4.5f) + Circle(32, 24, 4.5f) + Circle(19, 36, 4.5f));

    /// <summary>
    /// Inside this class the plain name Palette means this picture and hides the Palette class with
    /// the game's colours.
    /// </summary>
    public static readonly Picture Palette = Line(
        "M24 6C13 6 5.5 14 5.5 24S13 42 23 42C29 42 27 37 26.5 35C26 32 28 30 31 30H35C40 30 42.5 27 42.5 22"
        + "C42.5 13 34 6 24 6Z",
        Circle(14.5f, 25, 2.8f) + Circle(17.5f, 16.5f, 2.8f) + Circle(26, 14, 2.8f) + Circle(33.5f, 19.5f, 2.8f));

    // The board
    public static readonly Picture Replay = Line("M39.5 27A15.5 15.5 0 1 1 35 14L39 18M40 8V18.5H29.5");
    public static readonly Picture Undo = Line("M16 9L6 19L16 29M7 19H31a10.5 10.5 0 0 1 0 21H19");
    public static readonly Picture Hint = Line(
        "M18 34C18 28 11 26 11 18a13 13 0 0 1 26 0C37 26 30 28 30 34ZM19.5 42H28.5");

    public static readonly Picture Wand = Line(
        "M7 41L23 25M32 7L34.7 13.3L41 16L34.7 18.7L32 25L29.3 18.7L23 16L29.3 13.3Z",
        Circle(15, 11, 2.6f) + Circle(38, 33, 2.6f) + Circle(43, 6, 2));

    public static readonly Picture Sink = Line(
        "M12 5H36M15 5V17a9 9 0 0 0 4.5 7.8M33 5V17a9 9 0 0 1-4.5 7.8M15 14H33M24 29V43M17 36.5L24 43.5L31 36.5");

    public static readonly Picture ExtraTube = Line("M5 6H27M9 6V35a7 7 0 0 0 14 0V6M37 18V32M30 25H44");

    /// <summary>
    /// The bolt is two separate strokes that stop about 5 to 7 units from the slash. Two strokes
    /// take up 4 of that, so a narrow gap remains.
    /// </summary>
    public static readonly Picture NoBooster = Line(
        "M21 11.5L28 4L26.5 19H38L33.5 25M27 36L20 44L21.5 29H10L15 22M7 7L41 41");

    public static readonly Picture Lock = Line(
        "M14 21H34q5 0 5 5V37q0 5-5 5H14q-5 0-5-5V26q0-5 5-5ZM16 21V14a8 8 0 0 1 16 0V21M24 29.5V33.5");

    /// <summary>
    /// The triangle is passed as a filled shape without a stroke, so it keeps its exact size,
    /// unlike the one in Play.
    /// </summary>
    public static readonly Picture Video = Line(
        "M11 9H37q7 0 7 7V32q0 7-7 7H11q-7 0-7-7V16q0-7 7-7Z",
        "M18.5 18q0-2.5 2.2-1.3L31 22.7q2 1.3 0 2.6L20.7 31.3q-2.2 1.2-2.2-1.3Z");

    // Settings
    public static readonly Picture Music = Line(
        "M18 36V11L39 7V32M18 19L39 15", Circle(13, 36, 7) + Circle(34, 32, 7));

    public static readonly Picture Sound = Line(
        "M5 18H13L24 9V39L13 30H5ZM31 18q5 6 0 12M37 12q11 12 0 24");

    public static readonly Picture Vibration = Line(
        "M19 6H29q4 0 4 4V38q0 4-4 4H19q-4 0-4-4V10q0-4 4-4ZM8 15L4 20L8 25L4 30L8 35M40 15L44 20L40 25L44 30L40 35",
        Circle(24, 35, 2.2f));

    /// <summary>
    /// The equator and the two curved meridians end on the dial's own radius, at 5 and 43, so they
    /// meet the ring.
    /// </summary>
    public static readonly Picture Language = Line(Dial + "M5 24H43M24 5C13 15 13 33 24 43C35 33 35 15 24 5Z");
    public static readonly Picture Statistics = Line("M6 41H42M11 33V24M20 33V15M29 33V20M38 33V7");
    public static readonly Picture Account = Line(Circle(24, 15, 8.5f) + "M8 42C8 27 40 27 40 42");
    public static readonly Picture Info = Line(Dial + "M24 22.5V34", Circle(24, 15, 2.7f));

    public static readonly Picture Help = Line(
        Dial + "M18 19C18.5 11.5 30 11.5 30 19C30 23.5 24 23 24 27", Circle(24, 34, 2.6f));

    public static readonly Picture Share = Line(
        Circle(35, 11, 5.5f) + Circle(12, 24, 5.5f) + Circle(35, 37, 5.5f) + "M17 21L30 14M17 27L30 34");

    public static readonly Picture Link = Line(
        "M22 13L26 9a9.2 9.2 0 0 1 13 13L35 26M26 35L22 39a9.2 9.2 0 0 1-13-13L13 22M18.5 29.5L29.5 18.5");

    public static readonly Picture Shield = Line(
        "M24 5C29 9 34 10.5 40 10.5C41 28 36 37 24 43C12 37 7 28 8 10.5C14 10.5 19 9 24 5ZM17.5 24L22.5 29L31 19");

    public static readonly Picture Document = Line(
        "M14 5H28L39 16V39q0 4-4 4H14q-4 0-4-4V9q0-4 4-4ZM27 6V17H38M18 26H31M18 34H27");

    public static readonly Picture Edit = Line("M7 41L9 31L32 8q3-3 6 0L40 10q3 3 0 6L17 39ZM28 12L36 20");

    public static readonly Picture Offline = Line(
        "M4 18Q8 14.5 12 13M22 10.5Q35 10 44 18M11 26Q14 23 19 21.5M32 22.5Q35 24 37 26M18 33Q24 28 30 33M8 7L40 41",
        Circle(24, 40, 2.8f));

    public static readonly Picture Envelope = Line(
        "M10 10H38q5 0 5 5V33q0 5-5 5H10q-5 0-5-5V15q0-5 5-5ZM7 14L24 26.5L41 14");

    public static readonly Picture Bell = Line(
        "M8 35C12 31 12 27 12 19a12 12 0 0 1 24 0C36 27 36 31 40 35ZM20 42q4 2.5 8 0");

    // Time and awards
    public static readonly Picture Calendar = Line(
        "M12 10H36q5 0 5 5V37q0 5-5 5H12q-5 0-5-5V15q0-5 5-5ZM7 20H41M16 5V12M32 5V12",
        Circle(16, 27.5f, 2.3f) + Circle(24, 27.5f, 2.3f) + Circle(32, 27.5f, 2.3f)
        + Circle(16, 34.5f, 2.3f) + Circle(24, 34.5f, 2.3f));

    public static readonly Picture Clock = Line(Dial + "M24 13V24.5L31.5 29");

    public static readonly Picture Trophy = Line(
        "M14 7H34V19a10 10 0 0 1-20 0ZM14 11H6C6 19 9 22 14.5 23M34 11H42C42 19 39 22 33.5 23M24 29V40M15 41H33");

    /// <summary>
    /// The ring's inner edge is at 11.5 - 2 = 9.5, which leaves 5.5 units around the filled centre.
    /// </summary>
    public static readonly Picture Medal = Line(
        Circle(24, 31, 11.5f) + "M18 20L10 5H19L24 14L29 5H38L30 20", Circle(24, 31, 4));

    /// <summary>
    /// Each side is 34 units: 6 straight, a 7-wide bite, 8 straight, another bite and 6 straight.
    /// The hill and the sun are filled, so they carry no stroke.
    /// </summary>
    public static readonly Picture Stamp = Line(
        "M7 7H13a3.5 3.5 0 0 0 7 0H28a3.5 3.5 0 0 0 7 0H41V13a3.5 3.5 0 0 0 0 7V28a3.5 3.5 0 0 0 0 7V41"
        + "H35a3.5 3.5 0 0 0-7 0H20a3.5 3.5 0 0 0-7 0H7V35a3.5 3.5 0 0 0 0-7V20a3.5 3.5 0 0 0 0-7Z",
        "M15 31L21 22L25 27.5L28 24.5L33 31Z" + Circle(29.5f, 18.5f, 2.6f));

    public static readonly Picture Star = Line(StarOutline);
    public static readonly Picture Flag = Line("M10 43V6M10 9C20 3 28 14 39 8V27C28 33 20 22 10 28");

    /// <summary>
    /// The callback keeps both strings and uses them when the picture is drawn. Without dots it
    /// only strokes. Dots get no stroke, so a radius of 2.8 gives a spot 5.6 wide, and they are
    /// painted over the lines.
    /// </summary>
    private static Picture Line(string strokes, string? dots = null) => new(Size, Size, canvas =>
    {
        canvas.Stroke(strokes, StrokeWidth, SKColors.White);
        if (dots is not null)
            canvas.Fill(dots, SKColors.White);
    });

    /// <summary>
    /// Passes one outline as both stroke and fill. The stroke rounds the corners and makes the
    /// shape 2 units larger all round.
    /// </summary>
    private static Picture Solid(string outline) => Line(outline, outline);

    /// <summary>
    /// Returns text rather than a picture, so the same circle can be a ring among the strokes or a
    /// spot among the dots.
    /// </summary>
    private static string Circle(float x, float y, float radius) => Outlines.Circle(x, y, radius);

    /// <summary>
    /// Starts 3 units in, after the first rounded corner, and adds 3 + 7 + 3 = 13 units each way.
    /// The whole-number parameters keep decimal separators, which vary with the culture, out of the
    /// path.
    /// </summary>
    private static string Square(int x, int y) => $"M{x + 3} {y}h7q3 0 3 3v7q0 3-3 3h-7q-3 0-3-3v-7q0-3 3-3Z";
}
