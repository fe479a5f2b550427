/*
 * Gathers event pictures into labelled lists and hands them to ContactSheet.Check, which compares
 * pictures only within one call. Stamps therefore share a sheet with trophies, so that they must
 * differ from those too. The other tests paint on a 560-pixel square through Paint and examine the
 * pixels themselves.
 */
namespace Tovrin.Tests;

/// <summary>The trophies and the events' pictures all paint and differ, and a stamp's cells add up to it.</summary>
public class EventArtTests
{
    private const int Events = EventArt.EventCount;

    private static IEnumerable<(string Name, Picture Picture)> Trophies =>
    [
        .. ContactSheet.Of("won trophy", 1, 12, month => TrophyArt.Trophy(month, complete: true)),
        .. ContactSheet.Of("waiting trophy", 1, 12, month => TrophyArt.Trophy(month, complete: false)),
    ];

    /// <summary>
    /// Event ids count from 1 but stamps from 0. The pictures are built anew on each enumeration.
    /// </summary>
    private static IEnumerable<(string Name, Picture Picture)> Stamps => Enumerable.Range(1, Events).SelectMany(id =>
        ContactSheet.Of($"event {id} stamp", 0, EventArt.StampCount, stamp => EventArt.Stamp(id, stamp)));

    [Fact]
    public void TrophyAndStampSheet() => ContactSheet.Check("trophies-and-stamps", [.. Stamps, .. Trophies], 0.75f);

    /// <summary>
    /// The 600 by 520 size applies only to pictures that stretch; the others keep their own size.
    /// Both are then scaled by 0.6.
    /// </summary>
    [Fact]
    public void CardSheet() => ContactSheet.Check(
        "event-cards",
        [
            .. ContactSheet.Of("banner", 1, Events, EventArt.Banner),
            .. ContactSheet.Of("invitation", 1, Events, EventArt.Invitation),
            .. ContactSheet.Of("envelope", 1, Events, EventArt.Envelope),
            .. ContactSheet.Of(typeof(EventArt)),
            .. ContactSheet.Of("token", 1, Events, EventArt.Token),
        ],
        scale: 0.6f,
        paper: Palette.Track,
        stretchedTo: new(600, 520));

    [Fact]
    public void CellsInReadingOrderMakeUpTheirStamp()
    {
        using var whole = Paint(canvas => EventArt.Stamp(4, 1).Paint(canvas, SKRect.Create(560, 560)));
        using var pieced = Paint(canvas =>
        {
            // Cells run four to a row, 140 pixels wide: cell 6 lands in column 2, row 1, at (280,
            // 140).
            for (var cell = 0; cell < EventArt.CellCount; cell++)
                EventArt.Slice(4, 1, cell).Paint(canvas, SKRect.Create(cell % 4 * 140, cell / 4 * 140, 140, 140));
        });

        // An edge that crosses a cut is smoothed a little differently on either side of it.
        var unlike = whole.Bytes.Zip(pieced.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 48);
        // The count is of colour bytes, not pixels, so one bad pixel can add several. At four
        // bytes a pixel the allowance is 1,254 of 1,254,400.
        Assert.InRange(unlike, 0, whole.ByteCount / 1000);
    }

    [Fact]
    public void EveryStampCoversItsWholeSquare() => Assert.All(Stamps, stamp =>
    {
        using var bitmap = Paint(canvas => stamp.Picture.Paint(canvas, SKRect.Create(560, 560)));
        Assert.DoesNotContain(bitmap.Pixels, pixel => pixel.Alpha < 250);
    });

    /// <summary>
    /// The canvas starts transparent, so a spot left unpainted shows up as alpha 0. The caller
    /// disposes the bitmap.
    /// </summary>
    private static SKBitmap Paint(Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(560, 560);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap;
    }
}
