/*
 * Holds the fixed list of tips that the house ads take in turn, each pairing text terms and a
 * colour with a picture drawn in code. Three helpers compose those pictures on a canvas of 400 by
 * 290: balls in tubes, balls in rows, or one large picture flanked by two small ones. Ball colours
 * are plain numbers, with one value kept for a ball whose colour is concealed.
 */
namespace Tovrin.Desktop;

/// <summary>What a house ad has to say, and the picture that shows it.</summary>
internal sealed record Tip(string TitleTerm, string TextTerm, SKColor Color, Picture Picture)
{
    public const float Width = 400;
    public const float Height = 290;

    /// <summary>
    /// Stands in a tube's list for a concealed ball, so it must not be used as a real colour there.
    /// </summary>
    private const int Hidden = 0;
    private const float TubeScale = 0.72f;
    private const float TubePitch = 112;

    public static IReadOnlyList<Tip> All { get; } =
    [
        new("ad.tip.space.title", "ad.tip.space.text", Palette.Sky, Tubes([1, 2, 3, 1], [3, 2, 1, 2], [])),
        new("ad.tip.emblems.title", "ad.tip.emblems.text", Palette.Brand, Balls(1, 5, 3, 4, 2, 6)),
        new("ad.tip.undo.title", "ad.tip.undo.text", Palette.Alert, Flanked(Props.Heart, Props.Heart)),
        new("ad.tip.runs.title", "ad.tip.runs.text", Palette.Go, Tubes([5, 4, 4, 4], [4], [5, 5, 5])),
        new("ad.tip.daily.title", "ad.tip.daily.text", Palette.Gold, Flanked(TrophyArt.Trophy(1, true), Props.Star)),
        new("ad.tip.hidden.title", "ad.tip.hidden.text", Palette.Brand, Tubes([Hidden, Hidden, 6], [Hidden, 7], [6])),
    ];

    /// <summary>Tubes side by side, each given as its colours from the bottom up.</summary>
    private static Picture Tubes(params int[][] tubes) => new(Width, Height, canvas =>
    {
        foreach (var (place, colors) in tubes.Index())
        {
            canvas.Save();
            // Centres the row whatever the number of tubes: three of them land at x 88, 200 and
            // 312. The shift comes before the scaling so that the pitch is not shrunk with the
            // tube.
            canvas.Translate(Width / 2 + (place - (tubes.Length - 1) / 2f) * TubePitch, Height / 2);
            canvas.Scale(TubeScale);
            // Moves the origin from the tube's centre to its corner, as PaintTube draws from the
            // corner.
            canvas.Translate(-TubeArt.Width / 2, -TubeArt.Height / 2);
            PaintTube(canvas, colors);
            canvas.Restore();
        }
    });

    private static void PaintTube(SKCanvas canvas, int[] colors)
    {
        var glass = SKRect.Create(TubeArt.Width, TubeArt.Height);
        // The back goes first and the front last, so that the balls appear inside the glass.
        TubeArt.Back.Paint(canvas, glass);
        foreach (var (slot, color) in colors.Index())
        {
            var centre = TubeArt.SlotCentre(slot);
            Picture[] layers = color == Hidden ? [BallArt.Hidden(0), BallArt.Mark(0)] : [BallArt.Ball(0, color)];
            foreach (var layer in layers)
                canvas.Place(layer, centre.X, centre.Y, BallArt.Size);
        }

        TubeArt.Front.Paint(canvas, glass);
    }

    /// <summary>Two rows of three.</summary>
    private static Picture Balls(params int[] colors) => new(Width, Height, canvas =>
    {
        // The remainder picks the column and the whole division the row: place 4 gives x 200 and y
        // 210.
        foreach (var (place, color) in colors.Index())
            canvas.Place(BallArt.Ball(0, color), Width / 2 + (place % 3 - 1) * 130, 80 + place / 3 * 130, 116);
    });

    /// <summary>A large picture between two small ones.</summary>
    private static Picture Flanked(Picture middle, Picture side) => new(Width, Height, canvas =>
    {
        canvas.Place(side, 52, 175, 96);
        canvas.Place(side, Width - 52, 175, 96);
        // Painted last, so the large picture lies on top wherever it meets the small ones.
        canvas.Place(middle, Width / 2, Height / 2, 210);
    });
}
