/*
 * Checks that long lists and grids draw only the rows near their view and reuse them while
 * scrolling. The line test uses a Row that notes its rank at each update, so the list of drawn
 * ranks tells which rows were filled anew. The visible rows are then compared after jumps, a
 * resize and a change of data.
 */
namespace Tovrin.Tests;

public class RecyclingTests
{
    [Fact]
    public void A_long_list_covers_its_view_with_a_few_rows_wherever_it_is() => Easel.Use((stage, canvas) =>
    {
        var drawn = new List<int>();
        // Rows of 80 with gaps of 20 repeat every 100 units, so a view of 500 needs six of them.
        var list = Lists.Lines(() => Kit.Group().Wide(600).Add(new Row(drawn)), 80, 20, 0).FillWidth().Tall(500);
        canvas.With(list);
        list.setData(Enumerable.Range(0, 5000).Select(rank => new StructLineRanking(rank)));
        Assert.Equal([0, 1, 2, 3, 4, 5], drawn);

        drawn.Clear();
        var view = list.Node.Get<ScrollView>()!;
        view.Offset = 110;
        view.Offset = 90;
        // At 110 row 0 has left and row 6 is needed; back at 90 it is row 0 again. The rows in
        // between are not drawn twice.
        Assert.Equal([6, 0], drawn);

        list.centerToLine(3000);
        // The top edge of row 3000 is put at the view's centre: the view starts at 300000 - 250 =
        // 299750, inside row 2997, and ends in row 3002.
        Assert.Equal([2997, 2998, 2999, 3000, 3001, 3002], Shown(list));
        Assert.Equal(780, stage.Stage.Viewport.ToWindow(RowOf(list, 3000).WorldRect.Max).Y, 0.1f);

        list.Node.Height = 700;
        stage.Step();
        // The start stays at 299750, so a height of 700 reaches 300450, which lies in row 3004.
        Assert.Equal(Enumerable.Range(2997, 8), Shown(list));

        list.centerToLine(4999);
        // The last line cannot be centred, so the list stops at its end, position 0.
        Assert.Equal((0, 4999), (view.NormalizedPosition, Shown(list).Last()));

        list.setData([new StructLineRanking(0), new StructLineRanking(1)]);
        Assert.Equal([0, 1], Shown(list));
    });

    [Fact]
    public void A_grid_fills_its_lines_and_starts_from_the_top_when_it_comes_back() => Easel.Use((stage, canvas) =>
    {
        var footer = Kit.Group().Size(50);
        var grid = Lists.Grid(() => Kit.Group().Add(new GridBase()), 2, new Vector2(100), 10, footer).Size(400, 200);
        canvas.With(grid);
        IEnumerable<GridBase> Cells() => grid.Node.FindAll<GridBase>().Where(cell => cell.Node.IsActive).OrderBy(Index);

        grid.setData(new StructGridAchievement[7]);
        grid.Node.Get<ScrollView>()!.NormalizedPosition = 0;
        Assert.Equal([4, 5, 6], Cells().Select(Index));
        // Cells repeat every 110 units: cell 5 is the second of the third line, at 110 across and
        // 220 down. Seven cells make four lines, which puts the footer at 440.
        Assert.Equal(new Vector2(110, -grid.top - 220), Cells().ElementAt(1).Node.AnchoredPosition);
        Assert.Equal((true, -grid.top - 440), (footer.IsActive, footer.AnchoredPosition.Y));

        // Switching the grid off and on returns it to the top.
        grid.Node.IsActive = false;
        grid.Node.IsActive = true;
        Assert.Equal(Enumerable.Range(0, 6), Cells().Select(Index));

        grid.clearData();
        Assert.Empty(Cells());
        Assert.False(footer.IsActive);

        static int Index(GridBase cell) => cell.index;
    });

    /// <summary>
    /// Reused rows need not be in the order of their ranks, so they are sorted, and inactive ones
    /// are left out.
    /// </summary>
    private static IEnumerable<int> Shown(LineScroller list) =>
        list.Node.FindAll<Row>().Where(row => row.Node.IsActive).Select(row => row.Rank).Order();

    private static Node RowOf(LineScroller list, int rank) =>
        list.Node.FindAll<Row>().Single(row => row.Rank == rank).Node;

    private sealed class Row(List<int> drawn) : LineBase
    {
        public int Rank => ((StructLineRanking)data).rank;

        public override void update() => drawn.Add(Rank);
    }
}
