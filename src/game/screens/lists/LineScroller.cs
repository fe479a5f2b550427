namespace Tovrin.Screens;

/// <summary>The base of a list's rows.</summary>
public class LineBase : RecycledItem<LineBase.ILineBaseData>
{
    /// <summary>A record that a row shows.</summary>
    public interface ILineBaseData
    {
        /// <summary>The row's height; zero or less means the scroller's own.</summary>
        int size => -1;
    }

    public LineScroller scroller { get; internal set; } = null!;
}

/// <summary>A recycling list: one column of rows, whose heights may differ.</summary>
public sealed class LineScroller : RecyclingScroller<LineBase, LineBase.ILineBaseData>
{
    /// <summary>Makes a row.</summary>
    public required Func<LineBase> line { get; init; }

    /// <summary>The height of a row whose record names none.</summary>
    public required float minsize { get; init; }

    public float spacing { get; init; }

    protected override int Columns => 1;

    protected override float Pitch => minsize + spacing;

    /// <summary>Brings the top of a row to the middle of the view, as far as the ends of the list allow.</summary>
    public void centerToLine(int a_index)
    {
        if (m_pos.Count == 0)
            return;
        Layout.Settle();
        m_scrollrect.Offset = m_pos[Math.Clamp(a_index, 0, m_pos.Count - 1)] - Node.Height / 2;
    }

    protected override float LayOut()
    {
        var y = top;
        foreach (var record in m_data)
        {
            if (m_pos.Count > 0)
                y += spacing;
            m_pos.Add(y);
            y += record.size > 0 ? record.size : minsize;
        }

        return y;
    }

    protected override LineBase CreateItem(int number)
    {
        var row = line();
        row.scroller = this;
        return row;
    }

    protected override void Place(Node item, int column, float lineTop) => item.Top(lineTop);
}
