namespace Tovrin.Engine;

/// <summary>
/// Plays one of its clips at a time. A trigger starts the clip of its name and is kept until it can;
/// a parameter starts the clip that was tied to its value.
/// </summary>
public sealed class ClipPlayer(params IEnumerable<Clip> clips) : Component
{
    private readonly Dictionary<string, Clip> _clips = clips.ToDictionary(clip => clip.Name);
    private readonly Dictionary<(string Parameter, int Value), string> _clipsByValue = [];
    private readonly Dictionary<string, int> _parameters = [];
    private readonly List<string> _triggers = [];
    private float _time;
    private int _nextEvent;

    /// <summary>The clip that plays from its start whenever the node becomes live.</summary>
    public string? Entry { get; init; }

    public float Speed { get; set; } = 1;

    /// <summary>The clip that is playing; null at rest.</summary>
    public Clip? Current { get; private set; }

    /// <summary>The share of the current clip that has played.</summary>
    public float Progress => Current is { Seconds: > 0 } ? _time / Current.Seconds : 1;

    public bool IsPlaying(string clip) => Current?.Name == clip;

    public void Trigger(string clip)
    {
        if (!_clips.ContainsKey(clip))
            throw new ArgumentException($"{Node} has no clip \"{clip}\".", nameof(clip));
        if (!_triggers.Contains(clip))
            _triggers.Add(clip);
    }

    /// <summary>Ties a clip to a value of a parameter; true counts as 1.</summary>
    public ClipPlayer When(string parameter, int value, string clip)
    {
        _clipsByValue[(parameter, value)] = clip;
        return this;
    }

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    public void Set(string parameter, int value)
    {
        if (Get(parameter) != value && _clipsByValue.TryGetValue((parameter, value), out var clip))
            Trigger(clip);
        _parameters[parameter] = value;
    }

    public int Get(string parameter) => _parameters.GetValueOrDefault(parameter);

    protected override void OnEnabled()
    {
        if (Entry != null)
            Begin(_clips[Entry]);
    }

    protected internal override void OnUpdate()
    {
        if (_triggers.Count > 0 && Current is not { CanBeInterrupted: false })
        {
            var triggered = _clips[_triggers[0]];
            _triggers.RemoveAt(0);
            Begin(triggered);
        }

        var seconds = Clock.Delta * Speed;
        while (seconds > 0 && Current is { } clip && IsRunning)
            seconds = Play(clip, seconds);
    }

    private void Begin(Clip? clip)
    {
        (Current, _time, _nextEvent) = (clip, 0, 0);
        clip?.Pose(0);
    }

    /// <summary>Plays the clip on, and returns the seconds that were left over at its end.</summary>
    private float Play(Clip clip, float seconds)
    {
        var time = _time + seconds;
        var isOver = time + Timekeeper.Tolerance >= clip.Seconds;
        _time = isOver ? clip.Seconds : time;
        while (_nextEvent < clip.Events.Count
            && (isOver || clip.Events[_nextEvent].Time <= time + Timekeeper.Tolerance))
        {
            var (at, raise) = clip.Events[_nextEvent++];
            clip.Pose(Math.Min(at, _time));
            EngineLog.Guard(raise);
            if (IsDestroyed)
                return 0;
        }

        clip.Pose(_time);
        if (!isOver)
            return 0;
        Begin(clip.Loops ? clip : clip.Next == null ? null : _clips[clip.Next]);
        return clip.Seconds > 0 ? time - clip.Seconds : 0;
    }
}
