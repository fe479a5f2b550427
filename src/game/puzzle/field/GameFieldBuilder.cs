namespace Tovrin.Puzzle;

/// <summary>Puts a level's tubes into one, two or three rows, and adds the two empty ones.</summary>
public sealed class GameFieldBuilder : Component
{
    /// <summary>The levels below this index teach the game, and get no empty tubes.</summary>
    public const int TutorialLevels = 2;

    private readonly int[] emptyColors = new int[Tube.SlotCount];
    private List<MultilineLayout> m_layouts = [];
    private Node lastParent = null!;

    /// <summary>The holders of rows: one big row, two big, two small, three, and last one small row.</summary>
    public required Node[] parents { get; init; }

    /// <summary>The tubes of the last build, the empty ones included.</summary>
    public int CreatedTubesCount { get; private set; }

    public int rowCount { get; private set; }

    /// <summary>The holder of the last row, which an extra tube joins.</summary>
    public Node LastParent => lastParent;

    public bool IsTutorial => Controller.CurrentLevel < TutorialLevels;

    private static GameController Controller => Game.instance.gameController;

    public void BuildGameField(ChapterData level, ModeId mode)
    {
        m_layouts = Node.FindAll<MultilineLayout>();
        var holders = HoldersFor(level.Tubes.Length, mode);
        foreach (var holder in parents)
            holder.IsActive = holders.Contains(holder);

        int[][] tubes = [.. level.Tubes, .. Enumerable.Repeat(emptyColors, IsTutorial ? 0 : Position.SpareColumns)];
        (CreatedTubesCount, rowCount, lastParent) = (tubes.Length, holders.Length, holders[^1]);

        var index = 0;
        for (var row = 0; row < rowCount; row++)
        {
            // The rows share the tubes evenly, and the upper ones take what is left over.
            var length = (level.Tubes.Length + Position.SpareColumns + rowCount - 1 - row) / rowCount;
            for (var end = Math.Min(tubes.Length, index + length); index < end; index++)
                Controller.CreateTube(tubes[index], index, row, holders[row], isExtraTube: false);
        }

        updateLayouts();
    }

    public void updateLayouts()
    {
        foreach (var layout in m_layouts.Where(layout => layout.Node.IsActive))
            layout.updateLayout();
    }

    private Node[] HoldersFor(int tubes, ModeId mode) => tubes switch
    {
        <= 3 => [parents[mode == ModeId.Event ? 8 : 0]],
        _ when Controller.IsBigWindow => parents[1..3],
        11 => parents[3..5],
        _ => parents[5..8],
    };
}

/// <summary>The root of the field that the tubes stand on.</summary>
public sealed class GameField : Component
{
    public required GameFieldBuilder builder { get; init; }
}
