namespace Tovrin.Engine;

/// <summary>Everything that reaches the engine from outside. The desktop or a test fills it in.</summary>
public sealed record Platform
{
    public required string ProductName { get; init; }

    public required string Version { get; init; }

    public required string DataFolder { get; init; }

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public required TimeProvider Time { get; init; }

    /// <summary>Seeds <see cref="Dice"/>.</summary>
    public required int Seed { get; init; }

    public required IPreferenceStore Preferences { get; init; }

    public required IDevice Device { get; init; }

    public required IWebClient Web { get; init; }

    /// <summary>Runs a piece of long work, normally on the thread pool.</summary>
    public Action<Action> RunInBackground { get; init; } = work => ThreadPool.QueueUserWorkItem(_ => work());
}
