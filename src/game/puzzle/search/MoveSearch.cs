using System.Runtime.InteropServices;

namespace Tovrin.Puzzle;

/// <summary>
/// One search for a win. It always expands the position that promises the shortest win, and runs on a single thread
/// with state of its own, so the same board always gets the same answer.
/// </summary>
public sealed class MoveSearch
{
    /// <summary>How many positions a hint may expand.</summary>
    public const int NodeBudget = 10_000;

    // The share of the budget that goes on proving a win the shortest; the rest goes on finding any win at all.
    private const double PatientShare = 0.7;
    private const int HurriedGreed = 2;

    private readonly MoveRule _rule;
    private readonly List<Node> _nodes = [];
    private readonly List<Move> _moves = [];
    private readonly Dictionary<ulong, int> _fewestMovesTo = [];
    private PriorityQueue<int, long> _open = new();
    private int _greed = 1;
    private int currentMoves;

    private MoveSearch(in Position start, MoveRule rule)
    {
        _rule = rule;
        Reach(start, parent: -1, default, depth: 0);
    }

    /// <summary>A win made of sensible moves, or null when there is none or the budget runs out first.</summary>
    public static IReadOnlyList<Move>? FindWin(in Position start, int maxMoves = NodeBudget) =>
        FindWin(start, MoveRules.Candidates, maxMoves);

    /// <summary>A win made of the moves of any rule, within a budget.</summary>
    public static IReadOnlyList<Move>? FindWin(in Position start, MoveRule rule, int maxMoves)
    {
        var search = new MoveSearch(start, rule);
        if (search.Run((int)(maxMoves * PatientShare)) is { } shortest)
            return shortest;

        search.Hurry();
        return search.Run(maxMoves);
    }

    /// <summary>The true shortest win over all legal moves, with no budget; null proves there is none.</summary>
    public static IReadOnlyList<Move>? FindShortestWin(in Position start) =>
        new MoveSearch(start, MoveRules.Legal).Run(int.MaxValue);

    /// <summary>Goes on until a win turns up or so many positions have been expanded in all.</summary>
    private List<Move>? Run(int maxMoves)
    {
        while (currentMoves < maxMoves && _open.TryDequeue(out var index, out _))
        {
            var node = _nodes[index];
            if (node.Position.IsWon)
                return PathTo(node);

            // A shorter way to this position has turned up since it was queued.
            if (_fewestMovesTo[node.Position.Key] < node.Depth)
                continue;

            currentMoves++;
            _rule(node.Position, _moves);
            foreach (var move in _moves)
                Reach(node.Position.After(move), index, move, node.Depth + 1);
        }

        return null;
    }

    private void Reach(in Position position, int parent, Move move, int depth)
    {
        ref var fewest = ref CollectionsMarshal.GetValueRefOrAddDefault(_fewestMovesTo, position.Key, out var seen);
        if (seen && fewest <= depth)
            return;

        fewest = depth;
        _nodes.Add(new Node(position, parent, move, depth));
        Open(_nodes.Count - 1);
    }

    /// <summary>From now on, being near a win counts for more than having got there in few moves.</summary>
    private void Hurry()
    {
        var waiting = _open.UnorderedItems;
        _open = new PriorityQueue<int, long>(waiting.Count);
        _greed = HurriedGreed;
        foreach (var (index, _) in waiting)
            Open(index);
    }

    /// <summary>Queues a node by the length of the win it promises, then by its nearness to it, then by age.</summary>
    private void Open(int index)
    {
        var node = _nodes[index];
        long left = node.Position.FewestMovesLeft;
        _open.Enqueue(index, ((node.Depth + (_greed * left)) << 48) + (left << 32) + index);
    }

    private List<Move> PathTo(Node node)
    {
        List<Move> path = [];
        for (; node.Depth > 0; node = _nodes[node.Parent])
            path.Add(node.Move);
        path.Reverse();
        return path;
    }

    private readonly record struct Node(Position Position, int Parent, Move Move, int Depth);
}
