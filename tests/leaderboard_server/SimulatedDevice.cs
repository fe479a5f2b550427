using System.Text.Json.Nodes;
using static System.FormattableString;

namespace Tovrin.Boards.Tests;

/// <summary>One request as it goes over the wire.</summary>
internal sealed record Post(string Path, string Body)
{
    public async Task<string> SendAsync(HttpClient client)
    {
        using var response = await client.PostAsync(Path, new StringContent(Body, null, "application/json"));
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
    }
}

/// <summary>Writes the requests of one player's game, for the server's tests and its benchmark.</summary>
/// <param name="clock">The device's clock; without one, the device tells a time in November 2023.</param>
internal sealed class SimulatedDevice(string id, Scrambling? scrambling = null, TimeProvider? clock = null)
{
    private const long StoppedClock = 1700000000;

    private readonly Scrambling _constants = scrambling ?? Scrambling.Default;

    // The protocol version, the device's time and its time zone.
    private string Header => Invariant($"2/{clock?.GetUtcNow().ToUnixTimeSeconds() ?? StoppedClock}/-5");

    public Post User(string country, string nickname) =>
        new("/user", new JsonObject { ["i"] = id, ["c"] = country, ["n"] = nickname }.ToJsonString());

    public Post Score(long score) => Scrambled("/score", Invariant($"{Header}/{score}"));

    public Post Leaderboard(int board, bool all = false) =>
        Scrambled("/leaderboard", Invariant($"{Header}/{(all ? 0 : board)}/{board}"));

    public Post Rank(int board, long period) => Scrambled("/rank", Invariant($"{Header}/{period}/{board}"));

    /// <param name="key">The key digit, or null for a random one.</param>
    /// <param name="run">The random digits that lead the clear text, or null to draw them.</param>
    public Post Scrambled(string path, string payload, int checksumError = 0, int? key = null, string? run = null)
    {
        key ??= Random.Shared.Next(_constants.KeyMin, _constants.KeyMax + 1);
        run ??= Random.Shared.GetString("0123456789", Random.Shared.Next(_constants.RunMin, _constants.RunMax));
        var clear = $"{run}{_constants.FixedDigit}/{payload}";
        var digits = Invariant($"{clear}/{clear.Sum(code => code) + checksumError}")
            .Select((code, position) => $"{(key + position * _constants.Step + code + _constants.Addend) % 16:x}");
        return new Post(path, new JsonObject { ["i"] = id, ["d"] = $"{key:x}{string.Concat(digits)}" }.ToJsonString());
    }
}

/// <summary>A clock that shows whatever time it was last given.</summary>
internal sealed class SetClock(DateTimeOffset now) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = now;

    public override DateTimeOffset GetUtcNow() => Now;
}
