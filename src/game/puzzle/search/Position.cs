using System.Runtime.CompilerServices;

namespace Tovrin.Puzzle;

/// <summary>A whole board as one small immutable value, so that a search can copy it without allocating.</summary>
public readonly struct Position
{
    public const int MaxColumns = 20;

    /// <summary>The empty tubes that the board adds to a level's own.</summary>
    public const int SpareColumns = 2;

    private readonly Columns _columns;

    public Position(IEnumerable<Column> columns)
    {
        foreach (var column in columns)
        {
            if (Count == MaxColumns)
                throw new ArgumentException($"A board has at most {MaxColumns} tubes.", nameof(columns));
            _columns[Count++] = column;
        }
    }

    private Position(in Position before, Move move)
    {
        this = before;
        _columns[move.From] = before[move.From].Remove(move.Count);
        _columns[move.To] = before[move.To].Add(move.Color, move.Count);
    }

    public int Count { get; }

    public bool IsWon
    {
        get
        {
            for (var i = 0; i < Count; i++)
            {
                if (!this[i].IsSettled)
                    return false;
            }

            return true;
        }
    }

    /// <summary>A 64-bit name for the position that ignores the order of its columns, as the rules do.</summary>
    public ulong Key
    {
        get
        {
            var key = 0UL;
            for (var i = 0; i < Count; i++)
                key += Scatter.Of(this[i].Bits);
            return key;
        }
    }

    /// <summary>
    /// A number of moves that no win from here can beat. Every run has to move at least once, except one bottom run
    /// of each colour, and a move settles at most one of them.
    /// </summary>
    public int FewestMovesLeft
    {
        get
        {
            var runs = 0;
            var bottomColors = 0u;
            for (var i = 0; i < Count; i++)
            {
                runs += this[i].Runs;
                bottomColors |= 1u << this[i][0];
            }

            // Bit 0 stands for the empty columns.
            return runs - BitOperations.PopCount(bottomColors >> 1);
        }
    }

    public Column this[int index] => _columns[index];

    /// <summary>The start of a level: its own tubes, then the empty ones.</summary>
    public static Position OfLevel(IEnumerable<int[]> tubes, int spareColumns = SpareColumns) =>
        new(tubes.Select(tube => Column.Of(tube)).Concat(new Column[spareColumns]));

    /// <summary>A copy of the live board as it stands now.</summary>
    public static Position OfTubes(IEnumerable<ITubeSlots> tubes) => new(tubes.Select(tube => Column.Of(
        tube.GetColorFromIndex(0), tube.GetColorFromIndex(1), tube.GetColorFromIndex(2), tube.GetColorFromIndex(3))));

    public Position After(Move move) => new(this, move);

    /// <summary>Unlike <see cref="Key"/>, this minds the order of the columns, as a move does.</summary>
    public bool IsSameAs(in Position other) => Count == other.Count && _columns[..].SequenceEqual(other._columns[..]);

    [InlineArray(MaxColumns)]
    private struct Columns
    {
        private Column _first;
    }
}
