namespace Tovrin;

/// <summary>What the host tells the game when it starts it.</summary>
public sealed record LaunchOptions
{
    /// <summary>Lays the development scene over the game.</summary>
    public bool Development { get; init; }

    /// <summary>The base address of the leaderboard server, without a closing slash.</summary>
    public required string LeaderboardAddress { get; init; }

    /// <summary>Whether that server runs inside this process, and so is reachable without a network.</summary>
    public bool LeaderboardIsEmbedded { get; init; }

    /// <summary>The constants that the leaderboard's payloads are scrambled with, shared with its server.</summary>
    public required ScramblingConstants Scrambling { get; init; }

    /// <summary>The game's store page; null when it has none.</summary>
    public string? StoreAddress { get; init; }

    /// <summary>Where the remote values are fetched from; null when they come from the data folder.</summary>
    public string? RemoteConfigAddress { get; init; }
}

/// <summary>The key lies from its minimum to its maximum, both included; the run's maximum is excluded.</summary>
public sealed record ScramblingConstants(
    int KeyMin, int KeyMax, int RunMin, int RunMax, int FixedDigit, int Step, int Addend);
