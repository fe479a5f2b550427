using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Tovrin.Boards.Tests;

/// <summary>Boards in a fresh folder, in the last second of a Sunday that also ends a month.</summary>
public abstract class BoardFixture : IDisposable
{
    private protected const int Weekly = 1;
    private protected const int Monthly = 2;
    private protected const int Country = 3;
    private protected const int Week = 12;
    private protected const int Month = 2;

    private static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(60);

    private readonly ScoreLimits? _limits;

    /// <param name="limits">What a score must meet; the tests of the rules of the boards themselves set none.</param>
    protected BoardFixture(ScoreLimits? limits = null)
    {
        _limits = limits;
        Boards = Open();
    }

    private protected SetClock Clock { get; } = new(new DateTimeOffset(2024, 3, 31, 23, 59, 59, TimeSpan.Zero));
    private protected SimulatedDevice Ada => new("device-of-ada", clock: Clock);
    private protected SimulatedDevice Bo => new("device-of-bo", clock: Clock);
    private protected SimulatedDevice Cy => new("device-of-cy", clock: Clock);
    private protected string Folder { get; } = Directory.CreateTempSubdirectory("tovrin-boards-").FullName;
    private protected List<string> Reports { get; } = [];
    private protected BoardService Boards { get; private set; }
    private protected string DatabasePath => Path.Combine(Folder, "leaderboard.db");

    public void Dispose()
    {
        Boards.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    private protected BoardService Open(Scrambling? scrambling = null) =>
        new(DatabasePath, Clock, scrambling ?? Scrambling.Default, _limits, Reports.Add);

    private protected void Restart(Scrambling? scrambling = null)
    {
        Boards.Dispose();
        Boards = Open(scrambling);
    }

    private protected string Send(Post post) => Boards.Answer(post.Path, post.Body);

    private protected JsonNode Ask(Post post) => JsonNode.Parse(Send(post))!;

    private protected void Play(params IEnumerable<Post> posts) =>
        Assert.All(posts, post => Assert.Null(Ask(post)["error"]));

    private protected (int? Rank, int Score) Result(Post post, int board)
    {
        var result = Ask(post)[$"p{board}"]!;
        return ((int?)result["rank"], (int)result["score"]!);
    }

    private protected (int? Rank, int Score) Current(SimulatedDevice device, int board) =>
        Result(device.Leaderboard(board), board);

    private protected string[] Names(SimulatedDevice asker, int board) =>
        [.. Ask(asker.Leaderboard(board))[$"l{board}"]!["nicknames"]!.AsArray().Select(name => (string)name!)];

    /// <summary>A port on loopback that nothing listens on.</summary>
    private protected static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <summary>Asks the real server as Ada until it answers, and fails the test if it ends or never answers.</summary>
    private protected async Task<string> WaitForAnswerAsync(HttpClient client, FewFilesServer server)
    {
        // A server that shares its processor with a busy loop, on a machine busy besides, may take a while to start.
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                return await Ada.User("fr", "Ada").SendAsync(client);
            }
            catch (Exception fault) when (fault is HttpRequestException or TaskCanceledException)
            {
                Assert.False(server.HasExited, server.Story());
                Assert.True(waited.Elapsed < StartPatience, $"the server does not answer; {server.Story()}");
                await Task.Delay(TimeSpan.FromMilliseconds(100), CancellationToken.None);
            }
        }
    }

    /// <summary>Runs a statement from outside, as an operator would.</summary>
    private protected object? RunSql(string text)
    {
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(text, connection);
        return command.ExecuteScalar();
    }
}
