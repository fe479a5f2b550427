namespace Tovrin.Puzzle;

/// <summary>Key G: scatters blocks over a grid, mirrored about its middle row, and logs one layout per level.</summary>
public sealed class ChapterGenerator : Component
{
    private const int Size = 9;
    private const int MiddleRow = Size / 2;

    public ChapterData[] chapterDatas = [];

    /// <summary>How many blocks there are of each kind; a kind's id is its position plus one.</summary>
    public int[] countBlock = [];

    public readonly int[,] matrix = new int[Size, Size];
    public readonly int[,] matrixColor = new int[Size, Size];

    private int[] localCountBlock = [];

    /// <summary>The latest layout, a line to a row, with 0 for a free cell.</summary>
    public string Layout => string.Join('\n', Enumerable.Range(0, Size).Select(RowText));

    public void Generate()
    {
        foreach (var _ in chapterDatas)
        {
            Array.Clear(matrix);
            Array.Clear(matrixColor);
            localCountBlock = [.. countBlock];
            if (!PlaceBlocks())
            {
                EngineLog.Warning("The blocks do not fit on the grid.");
                return;
            }

            EngineLog.Info($"Chapter layout:\n{Layout}");
        }
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.G))
            Generate();
    }

    private bool PlaceBlocks()
    {
        while (Array.FindIndex(localCountBlock, count => count > 0) is >= 0 and var kind)
        {
            var isPair = localCountBlock[kind] > 1;
            var free = FreeCells(inMiddleRow: !isPair);
            if (free.Count == 0)
                return false;

            // The middle row is its own mirror image.
            var (row, column) = Dice.Pick(free);
            matrix[row, column] = matrix[Size - 1 - row, column] = kind + 1;
            localCountBlock[kind] -= isPair ? 2 : 1;
        }

        return true;
    }

    private List<(int Row, int Column)> FreeCells(bool inMiddleRow) =>
    [
        .. from row in Enumerable.Range(0, Size)
           where (row == MiddleRow) == inMiddleRow
           from column in Enumerable.Range(0, Size)
           where matrix[row, column] == 0
           select (row, column),
    ];

    private string RowText(int row) =>
        string.Join(' ', Enumerable.Range(0, Size).Select(column => matrix[row, column]));
}
