/*
 * Paints the illustrations for the how-to-play pages, on cards that share one size and background
 * through Lesson. The pick and collect pictures are made for each event when the class is
 * initialised, from EventArt's stamps and slices, and the public methods only look them up. The
 * pouring picture is the same for all events and builds its tubes from TubeArt and BallArt.
 */
namespace Tovrin.Art;

/// <summary>The pictures of the event's how-to-play pages.</summary>
public static class EventLessons
{
    private const float Width = 544;
    private const float Height = 400;

    /// <summary>The event whose stamps serve as the example when no event is in play.</summary>
    private const int Example = 8;

    /// <summary>
    /// The arrays count from 0 and events from 1, so entry 0 holds event 1. IndexOf makes the same
    /// shift when they are read.
    /// </summary>
    private static readonly Picture[] Picks = Series.Of(EventArt.EventCount, index => PickIn(index + 1));
    private static readonly Picture[] Collections = Series.Of(EventArt.EventCount, index => Collection(index + 1));

    /// <summary>A stamp of the event that is partly open, with a finger on its next cell.</summary>
    public static Picture Pick(int eventId) => Picks[IndexOf(eventId)];

    private static Picture PickIn(int eventId) => Lesson(canvas =>
    {
        const int OpenCells = 10;
        SKColor[] closed = [Palette.Go.Lighter(0.22f), Palette.Gold, Palette.Alert.Lighter(0.15f)];
        // The paper shows 22 on each side of the grid: the cells start at 118 = 96 + 22 and end at
        // 118 + 4 * 77 = 426, and the paper ends at 448.
        EventArt.StampPaper.Paint(canvas, SKRect.Create(96, 24, 352, 352));
        for (var cell = 0; cell < EventArt.CellCount; cell++)
        {
            var (row, column) = Math.DivRem(cell, StampScene.CellsAcross);
            using var place = canvas.At(118 + column * 77, 46 + row * 77, 77 / CellArt.Side);
            if (cell < OpenCells)
            {
                // The slice is painted 2 larger than its cell, so that it runs under the next ones
                // and no seam shows between them.
                EventArt.Slice(eventId, 0, cell).Paint(canvas, SKRect.Create(CellArt.Side + 2, CellArt.Side + 2));
                continue;
            }

            // Cells 0 to 9 are open, cell 10 is the highlighted one and cells 11 to 15 cycle
            // through the three closed colours; cell 11 takes 11 % 3 = 2, the last.
            CellArt.PaintTile(canvas, cell == OpenCells ? Palette.Brand : closed[cell % closed.Length]);
            Icons.Lock.Paint(canvas, SKRect.Create(36, 30, 68, 68));
        }

        // The finger's box starts inside cell 10, which lies in row 2, column 2 and covers 272 to
        // 349 by 200 to 277. If OpenCells changes, this place must change with it.
        Props.Finger.Paint(canvas, SKRect.Create(296, 250, 102, 128));
    });

    /// <summary>Mixed tubes, and the same tubes sorted.</summary>
    public static readonly Picture Pour = Lesson(canvas =>
    {
        // Both sides hold four layers of each colour, so the right pair is a true result of
        // sorting the left.
        Tube(canvas, 36, 1, 2, 1, 2);
        Tube(canvas, 136, 2, 1, 2, 1);
        canvas.Stroke("M246 200 H298 M278 178 L300 200 L278 222", 10, Palette.Brand);
        Tube(canvas, 324, 1, 1, 1, 1);
        Tube(canvas, 424, 2, 2, 2, 2);
    });

    /// <summary>An event's four stamps, fanned out.</summary>
    public static Picture Collect(int eventId) => Collections[IndexOf(eventId)];

    /// <summary>
    /// An id outside 1 to 12 falls back to the example instead of failing: 0 and 13 both give index
    /// 7, which is event 8.
    /// </summary>
    private static int IndexOf(int eventId) => (eventId is >= 1 and <= EventArt.EventCount ? eventId : Example) - 1;

    private static Picture Collection(int eventId) => Lesson(canvas =>
    {
        (float X, float Y, float Degrees)[] places = [(124, 150, -12), (420, 150, 12), (192, 256, -5), (356, 256, 6)];
        // The position in the list is also the stamp's number, so there must be no more places
        // than stamps. Later stamps lie over earlier ones.
        foreach (var (stamp, place) in places.Index())
        {
            using var turned = canvas.At(place.X, place.Y, degrees: place.Degrees);
            EventArt.StampPaper.Paint(canvas, SKRect.Create(-92, -92, 184, 184));
            EventArt.Stamp(eventId, stamp).Paint(canvas, SKRect.Create(-78, -78, 156, 156));
        }

        Props.Star.Paint(canvas, SKRect.Create(220, 30, 104, 104));
    });

    private static Picture Lesson(Action<SKCanvas> paint) => new(Width, Height, canvas =>
    {
        canvas.Box(0, 0, Width, Height, Surfaces.CardRadius, Ink.Down(Palette.Track, Palette.Brand.Lighter(0.74f)));
        paint(canvas);
    });

    /// <summary>A tube of liquid, with its layers' colours from the bottom up.</summary>
    private static void Tube(SKCanvas canvas, float left, params int[] colors)
    {
        const float Layer = 78;
        const float EmblemSide = 44;
        var box = SKRect.Create(TubeArt.Width, TubeArt.Height);
        using var place = canvas.At(left, 54, 0.8f);
        TubeArt.Back.Paint(canvas, box);
        using (new SKAutoCanvasRestore(canvas))
        using (var interior = TubeArt.Interior())
        {
            // The clip keeps the square layers within the glass. It is restored before the front
            // is painted, so the front is drawn whole over the liquid.
            canvas.ClipPath(interior, antialias: true);
            foreach (var (slot, color) in colors.Index())
            {
                // Slot 0 is the lowest layer. Each box is 1 taller than its layer, so that it
                // overlaps the one below and leaves no gap.
                var top = TubeArt.InnerBottom - (slot + 1) * Layer;
                canvas.Box(0, top, TubeArt.Width, Layer + 1, 0, BallArt.Color(color));
                var corner = new SKPoint(box.MidX - EmblemSide / 2, top + (Layer - EmblemSide) / 2);
                BallArt.Emblem(color).Paint(canvas, SKRect.Create(corner, new SKSize(EmblemSide, EmblemSide)));
            }
        }

        TubeArt.Front.Paint(canvas, box);
    }
}
