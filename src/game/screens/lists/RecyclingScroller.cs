namespace Tovrin.Screens;

/// <summary>A row or a cell that shows one record after another as its list scrolls.</summary>
public abstract class RecycledItem<TData> : Component
{
    /// <summary>The position of its record in the list.</summary>
    public int index { get; internal set; } = -1;

    public TData data { get; internal set; } = default!;

    /// <summary>Draws the record.</summary>
    public virtual void update() { }
}

/// <summary>
/// What the list and the grid share: on the scroll view of its node, it keeps only enough items to cover the view
/// and one line more, and hands the line that leaves at one end to the records that enter at the other.
/// </summary>
public abstract class RecyclingScroller<TItem, TData> : Component, IArranger where TItem : RecycledItem<TData>
{
    private readonly List<TItem> m_instances = [];

    /// <summary>The margin above the first line.</summary>
    public float top { get; set; }

    /// <summary>The margin below the last line.</summary>
    public float bottom { get; init; }

    /// <summary>What scrolls.</summary>
    public Node list => m_scrollrect.Content;

    protected ScrollView m_scrollrect =>
        field ??= Node.Get<ScrollView>() ?? throw new InvalidOperationException($"{Node} has no scroll view.");

    protected List<TData> m_data { get; private set; } = [];

    /// <summary>The top of each line, measured down from the top of the content.</summary>
    protected List<float> m_pos { get; } = [];

    protected abstract int Columns { get; }

    /// <summary>The least distance from one line to the next.</summary>
    protected abstract float Pitch { get; }

    /// <summary>The lines of items that cover the view wherever it is scrolled to.</summary>
    private int m_instance_lines => (int)MathF.Ceiling(Node.Height / Pitch) + 1;

    public void setData<T>(IEnumerable<T> a_data) where T : TData
    {
        m_data = [.. a_data.Select(record => (TData)record)];
        m_pos.Clear();
        m_scrollrect.Content.Height = LayOut() + bottom;
        DestroyItems();
        if (m_scrollrect.Offset > m_scrollrect.MaxOffset)
            m_scrollrect.Offset = m_scrollrect.MaxOffset;
        Bind();
    }

    public void setToTop()
    {
        m_scrollrect.Offset = 0;
        Bind();
    }

    public void onScroll()
    {
        if (Node.IsLive)
            Bind();
    }

    void IArranger.Arrange() => Bind();

    /// <summary>Fills <see cref="m_pos"/>, and returns where the last line ends.</summary>
    protected abstract float LayOut();

    /// <summary>Makes an item that knows its scroller; they are numbered from 1.</summary>
    protected abstract TItem CreateItem(int number);

    protected abstract void Place(Node item, int column, float lineTop);

    protected override void OnWake() => m_scrollrect.Scrolled += onScroll;

    protected override void OnEnabled()
    {
        // Items that were bound while it was hidden may show what is no longer true.
        m_instances.ForEach(item => item.index = -1);
        setToTop();
    }

    protected override void OnDisabled() => DestroyItems();

    /// <summary>A taller view needs more lines.</summary>
    protected override void OnResized() => Layout.Request(this);

    /// <summary>Record i always goes to item i modulo their number, so only what enters the view is redrawn.</summary>
    private void Bind()
    {
        if (m_data.Count == 0)
            return;
        CreateMissingItems();
        var found = m_pos.BinarySearch(m_scrollrect.Offset);
        var first = Columns * Math.Max(0, (found < 0 ? ~found : found) - 1);
        for (var record = first; record < first + m_instances.Count; record++)
            Bind(m_instances[record % m_instances.Count], record);
    }

    private void Bind(TItem item, int record)
    {
        if (item.index == record)
            return;
        item.index = record;
        if (record >= m_data.Count)
        {
            item.Node.IsActive = false;
            return;
        }

        Place(item.Node, record % Columns, m_pos[record / Columns]);
        item.data = m_data[record];
        item.Node.IsActive = true;
        item.update();
    }

    private void CreateMissingItems()
    {
        while (m_instances.Count < m_instance_lines * Columns)
        {
            var item = CreateItem(m_instances.Count + 1).Inactive();
            m_instances.Add(item);
            m_scrollrect.Content.With(item);
        }
    }

    private void DestroyItems()
    {
        m_instances.ForEach(item => item.Node.Destroy());
        m_instances.Clear();
    }
}
