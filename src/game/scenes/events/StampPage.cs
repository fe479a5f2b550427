/*
 * Builds the node tree of one stamp page and the components that drive it. The page is a stack of
 * layers: paper, cells, whole picture, cover, a panel for opening cells and a sparkle emitter. The
 * layers come first, because each cell is handed the panels and the emitter, and the cells are
 * then put into their panel. StampController receives the cells, the whole picture and the cover,
 * and is what the caller gets back.
 */
namespace Tovrin.Scenes;

/// <summary>Builds one page of the stamp window: a stamp's cells, its whole picture and its cover.</summary>
public static class StampPage
{
    /// <summary>
    /// Sets both the picture's side and the wrapping of the cells into rows, so the cells and the
    /// whole picture keep the same size.
    /// </summary>
    private const int CellsAcross = 4;
    private const float PictureSide = CellsAcross * CellArt.Side;
    /// <summary>
    /// The paper is 64 wider than the picture, which leaves a rim of 32 on each side when both are
    /// centred.
    /// </summary>
    private const float PaperSide = PictureSide + 64;
    private const float BounceSeconds = 0.45f;
    private const float BounceScale = 1.22f;
    private const float OpeningPace = 0.7f;

    /// <summary>
    /// The with expression makes a changed copy, so Effects.Puff stays as it is for its other
    /// users.
    /// </summary>
    private static readonly ParticleStyle Sparkles =
        Effects.Puff with { Burst = 36, Size = (30, 58), Speed = (500, 1000) };

    /// <param name="stamp">The stamp's number, from 1.</param>
    /// <param name="patterns">The difficulties that the cells are coloured by.</param>
    public static StampController Build(int stamp, EventStampPatterns patterns)
    {
        // Later children are drawn over earlier ones. The opening panel comes after the whole
        // picture and the cover, so a cell moved into it is not hidden by them. The emitter does
        // not play when enabled, and all cells of the page share it.
        var page = Kit.Group("stamp").With(
            Kit.Picture(EventArt.StampPaper).Size(PaperSide),
            Kit.Group("cells").Size(PictureSide).As(out var basePanel),
            Kit.Picture(null).Named("whole").Size(PictureSide).As(out var whole).With(
                Kit.Picture(Props.GoodMark).Size(84).Top(-34).Right(-34)),
            Cover(out var glimpse).As(out var cover),
            Kit.Group("opening").Size(PictureSide).As(out var overPanel),
            Effects.Emitter(Sparkles, playsWhenEnabled: false).Size(CellArt.Side).As(out var sparkles));

        // Must follow the building of the page: Cell reads basePanel, overPanel and sparkles,
        // which are assigned there.
        var cells = Series.Of(EventData.CellCount, Cell);
        basePanel.With(cells);
        // The same component gets the whole picture and the glimpse under the cover, neither of
        // which has an image yet.
        var full = new StampFull { image = whole, blockedImage = glimpse, stampConfig = EventAssets.Stamps };
        return page.Add(new StampController
        {
            Index = stamp,
            stampElement = cells,
            stampFull = whole.Add(full),
            stampBlocked = cover,
        });

        // Builds one cell, numbered row by row from the top left. The lock and the difficulty mark
        // are children of the tile, so they follow its scale.
        StampElement Cell(int index)
        {
            // Index 6 gives row 1, column 2. Less the middle of 1.5, that is (0.5, -0.5) cells,
            // and the turned sign of Y puts it half a cell right of the centre and half a cell
            // above it. The rows use the same middle as the columns, so the grid is centred only
            // when there are as many rows as columns.
            var (row, column) = Math.DivRem(index, CellsAcross);
            var place = (new Vector2(column, row) - new Vector2((CellsAcross - 1) / 2f)) * CellArt.Side;
            var cell = Kit.Group("cell").Size(CellArt.Side).At(place.X, -place.Y).With(
                Kit.Card("frame", radius: 6).Fill(-5).Inactive().As(out var frame),
                Kit.Picture(CellArt.Tile).As(out var back).With(
                    Kit.Icon(Icons.Lock, Palette.TextOnColor, 56).AtY(15).As(out var locker),
                    Kit.Picture(null).Size(CellArt.PipsWidth, CellArt.PipsHeight).AtY(-32).As(out var mark)));

            // Only the face answers the pointer: the cell's own scale belongs to its opening.
            return cell.Having(new SoftLook(back.Node)).Clickable().Add(new StampElement
            {
                stampIndex = stamp,
                index = index,
                backImage = back,
                locker = locker.Node,
                difficultyMark = mark,
                difficultyMarks = EventAssets.DifficultyMarks,
                difficultyColor = EventAssets.DifficultyColors,
                eventStampPatterns = patterns,
                stampConfig = EventAssets.Stamps,
                stampBasePanel = basePanel,
                stampOverPanel = overPanel,
                defaultSprite = CellArt.Tile,
                activeColor = Palette.Brand,
                duration = BounceSeconds,
                strength = BounceScale,
                tweenSpeed = OpeningPace,
                sparkles = sparkles,
                frame = frame.Node,
            });
        }
    }

    /// <summary>
    /// The picture lies under a sheet of 0.84 opacity, so only a faint glimpse of it comes through
    /// behind the padlock and the text.
    /// </summary>
    private static Node Cover(out Image glimpse) =>
        Kit.Group("cover").Size(PictureSide).Blocking().With(
            Kit.Picture(null).Fill().As(out glimpse),
            Kit.Sheet(Palette.Text.WithOpacity(0.84f)),
            Kit.Picture(Props.Padlock).Size(130, 156).AtY(70),
            Kit.Label(TextStyles.Heading.OnColor(), "label.event.stamp.locked").FillWidth(56).Tall(150).AtY(-100));
}
