using System.Text.Json.Nodes;
using Tovrin.Boards;
using Tovrin.Boards.Tests;

namespace Tovrin.Benchmark;

/// <summary>The simulated players of the server benchmark, with a tally of the XP that each has posted.</summary>
internal sealed class Crowd(int size, Periods closed)
{
    private const int Countries = 40;
    private const int InFlight = 1024;

    private readonly int[] _posted = new int[size];
    private readonly Random _random = new(1);

    /// <summary>Gives every player a name and a country.</summary>
    public Task JoinAsync(BoardService boards) => ForAllAsync(player => Ask(boards, Introduction(player)));

    /// <summary>Has every player win one game, as the first of a new period.</summary>
    public Task OpenPeriodAsync(BoardService boards)
    {
        Array.Clear(_posted);
        return ForAllAsync(player => Ask(boards, Win(player)));
    }

    /// <summary>Half are scores, 30% lists, 10% start-up fetches, 5% closed periods and 5% profile changes.</summary>
    public Post NextRequest()
    {
        var player = Draw(0, size);
        var board = Draw(1, 4);
        return Draw(0, 100) switch
        {
            < 50 => Win(player),
            < 80 => Device(player).Leaderboard(board),
            < 90 => Device(player).Leaderboard(0, all: true),
            < 95 => Device(player).Rank(board, board == 1 ? closed.Week : closed.Month),
            _ => Introduction(player),
        };
    }

    /// <summary>How many players have, on any board, a total other than what they posted.</summary>
    public async Task<int> CountWrongTotalsAsync(BoardService boards)
    {
        var wrong = 0;
        await ForAllAsync(async player =>
        {
            var answer = JsonNode.Parse(await Ask(boards, Device(player).Leaderboard(0, all: true)))!;
            if (Enumerable.Range(1, 3).Any(board => (int?)answer[$"p{board}"]?["score"] != _posted[player]))
                Interlocked.Increment(ref wrong);
        });
        return wrong;
    }

    private static SimulatedDevice Device(int player) => new($"{player:x32}");

    private static Task<string> Ask(BoardService boards, Post post) => boards.AnswerAsync(post.Path, post.Body);

    private Post Introduction(int player)
    {
        var country = Draw(0, Countries);
        return Device(player).User($"{(char)('a' + country / 26)}{(char)('a' + country % 26)}", $"Load {player}");
    }

    private Post Win(int player)
    {
        var score = Draw(1, 4);
        Interlocked.Add(ref _posted[player], score);
        return Device(player).Score(score);
    }

    private int Draw(int from, int below)
    {
        lock (_random)
            return _random.Next(from, below);
    }

    private async Task ForAllAsync(Func<int, Task> act)
    {
        foreach (var players in Enumerable.Range(0, size).Chunk(InFlight))
            await Task.WhenAll(players.Select(act));
    }
}
