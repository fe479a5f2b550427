namespace Tovrin.Engine;

/// <summary>A named animation: a pose for every moment, given in seconds, and events on the way.</summary>
public sealed class Clip(string name, float seconds, Action<float>? pose = null)
{
    private readonly List<(float Time, Action Raise)> _events = [];

    public string Name => name;

    public float Seconds => seconds;

    public bool Loops { get; init; }

    /// <summary>When false, a trigger waits until the clip has played out, so none of its events is lost.</summary>
    public bool CanBeInterrupted { get; init; } = true;

    /// <summary>The clip that follows when this one ends.</summary>
    public string? Next { get; init; }

    internal IReadOnlyList<(float Time, Action Raise)> Events => _events;

    /// <summary>How much of a movement that starts at a moment and lasts some seconds is over, from 0 to 1.</summary>
    public static float Share(float time, float start, float seconds) => Math.Clamp((time - start) / seconds, 0, 1);

    /// <summary>Adds an event. Events of the same moment are raised in the order they were added.</summary>
    public Clip At(float time, Action raise)
    {
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, (time, raise));
        return this;
    }

    internal void Pose(float time) => pose?.Invoke(time);
}
