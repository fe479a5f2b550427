namespace Tovrin.Screens;

/// <summary>The base of a grid's cells.</summary>
public class GridBase : RecycledItem<GridBase.IGridBaseData>
{
    /// <summary>A record that a cell shows.</summary>
    public interface IGridBaseData
    {
        /// <summary>Extra space above the line that this record starts.</summary>
        float offset => 0;
    }

    public GridScroller scroller { get; internal set; } = null!;
}

/// <summary>A kind of cell: how one is made, how many stand side by side, and how large each is.</summary>
public sealed record GridCells(Func<GridBase> Build, int Columns, Vector2 Size);

/// <summary>A recycling grid: a fixed number of columns of equal cells.</summary>
public sealed class GridScroller : RecyclingScroller<GridBase, GridBase.IGridBaseData>
{
    /// <summary>Makes a cell.</summary>
    public required Func<GridBase> cell { get; set; }

    /// <summary>A child of the content that follows the last line, and is hidden while there is none.</summary>
    public Node? atBottom { get; init; }

    public int col { get; set; } = 2;

    public required float minsizex { get; set; }

    public required float minsizey { get; set; }

    public float spacex { get; init; }

    public float spacey { get; init; }

    protected override int Columns => col;

    protected override float Pitch => minsizey + spacey;

    public void clearData() => setData(Array.Empty<GridBase.IGridBaseData>());

    /// <summary>Changes the kind of cell, and with it the list's width. Set the data afterwards.</summary>
    public void setCells(GridCells a_cells)
    {
        (cell, col, minsizex, minsizey) = (a_cells.Build, a_cells.Columns, a_cells.Size.X, a_cells.Size.Y);
        list.Wide(col * (minsizex + spacex) - spacex);
    }

    protected override float LayOut()
    {
        var y = top;
        for (var first = 0; first < m_data.Count; first += col)
        {
            if (first > 0)
                y += m_data[first].offset + spacey;
            m_pos.Add(y);
            y += minsizey;
        }

        if (atBottom == null)
            return y;
        atBottom.Top(y + spacey).IsActive = m_data.Count > 0;
        return y + spacey;
    }

    protected override GridBase CreateItem(int number)
    {
        var made = cell().Size(minsizex, minsizey).Named($"instance{number}");
        made.scroller = this;
        return made;
    }

    protected override void Place(Node item, int column, float lineTop) =>
        item.Left((spacex + minsizex) * column).Top(lineTop);
}
