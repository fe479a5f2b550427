namespace Tovrin.Puzzle;

/// <summary>Saves the content that the tools mark as changed; changes close together share one save.</summary>
public sealed class ContentSaver(ContentWriter writer, ChapterData[] levels) : Component
{
    private const float DelaySeconds = 1;

    private readonly Dictionary<object, Func<string>> _changed = [];

    /// <summary>The level list that the tools work on.</summary>
    public IReadOnlyList<ChapterData> Levels => levels;

    /// <summary>The levels share one file, so a change to any of them saves them all.</summary>
    public void MarkLevelsChanged() => Mark(levels, () => writer.SaveLevels(levels));

    public void MarkChanged(EventStampPatterns patterns) =>
        Mark(patterns, () => writer.SaveStampPatterns(patterns.EventStampPatternsData));

    public void MarkChanged(DailyConfig config) => Mark(config, () => writer.SaveDailyConfig(config));

    protected override void OnEnabled() => SaveChanged();

    protected override void OnDisabled() => SaveChanged();

    protected override void OnDestroyed() => SaveChanged();

    private void Mark(object content, Func<string> save)
    {
        if (_changed.TryAdd(content, save))
            After(DelaySeconds, SaveChanged);
    }

    private void SaveChanged()
    {
        foreach (var save in _changed.Values)
            EngineLog.Guard(() => EngineLog.Info($"Saved {save()}"));
        _changed.Clear();
    }
}
