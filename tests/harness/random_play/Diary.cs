using System.Text;

namespace Tovrin.Harness;

/// <summary>What a random player has seen and done. It outlives the restarts, so it holds only plain values.</summary>
public sealed class Diary(int seed)
{
    private const int DeedsKept = 30;

    private readonly Queue<string> _latestDeeds = [];

    public int Seed => seed;

    public long Frames { get; set; }

    public int Runs { get; set; }

    /// <summary>The clock as the last run left it.</summary>
    public DateTimeOffset Time { get; set; }

    /// <summary>A digest of every deed and its frame: equal for two lives that went alike.</summary>
    public ulong Fingerprint { get; private set; }

    /// <summary>How often each screen or happening was come upon.</summary>
    public SortedDictionary<string, int> Reached { get; } = new(StringComparer.Ordinal);

    /// <summary>Every screen that the game has, reached or not.</summary>
    public SortedSet<string> Screens { get; } = new(StringComparer.Ordinal);

    /// <summary>The highest value so far of each measure of progress.</summary>
    public Dictionary<string, int> Progress { get; } = [];

    public string? Fault { get; set; }

    /// <summary>What went wrong, what led up to it, and how to see it again.</summary>
    public string Report => $"""
        Seed {seed}, frame {Frames}: {Fault}
        The last deeds:
          {string.Join("\n  ", _latestDeeds)}
        Replay it with: dotnet run -c Release --project tools/soak -- play --seed {seed} --frames {Frames + 1}
        """;

    public void Reach(string what) => Reached[what] = Reached.GetValueOrDefault(what) + 1;

    public void Note(string deed)
    {
        const ulong Prime = 1099511628211;
        var line = $"{Frames}: {deed}";
        foreach (var code in Encoding.UTF8.GetBytes(line))
            Fingerprint = (Fingerprint ^ code) * Prime;

        _latestDeeds.Enqueue(line);
        if (_latestDeeds.Count > DeedsKept)
            _latestDeeds.Dequeue();
    }
}
