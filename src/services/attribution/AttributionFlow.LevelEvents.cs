using System.Globalization;

namespace ServicesPackage;

// The events that the remote values tie to levels, each sent at once or some days after the level was won.
public sealed partial class AttributionFlow
{
    private const string LevelTag = "[TrackLevelEvent] ";

    public void FetchLevelEventConfig()
    {
        if (remoteConfigContext.LevelEvents is { Length: > 0 } events)
            ctx.levelEvents = events.Split(',');
        if (remoteConfigContext.LevelEventsDelay is { Length: > 0 } delays)
            ctx.levelEventDelays = [.. delays.Split(',').Select(DelayDays)];
    }

    public void TrackLevelEvent(int levelId)
    {
        if (!ctx.isInitialized || ctx.levelEvents is not { Length: >= 2 } entries)
        {
            ServicesLogger.LogWarning(
                $"{LevelTag}Skipped - isInitialized: {ctx.isInitialized}, levelEvents null/invalid");
            return;
        }

        ServicesLogger.Log($"{LevelTag}Called with ID: {levelId}, total entries: {entries.Length}");
        foreach (var levelEvent in ReadLevelEvents())
        {
            ServicesLogger.Log($"{LevelTag}Testing level {levelEvent.LevelId}, delay {levelEvent.DelayDays} days");
            if (levelEvent.LevelId != levelId)
                continue;
            Complete(levelEvent);
            return;
        }

        ServicesLogger.LogWarning($"{LevelTag}No matching level found for ID {levelId}");
    }

    /// <summary>Sends the events whose days have passed since their level was won in an earlier run.</summary>
    public void CheckPendingDelayedEvents()
    {
        foreach (var levelEvent in ReadLevelEvents())
        {
            if (DaysSinceCompletion(levelEvent) is not { } days || days < levelEvent.DelayDays)
                continue;
            tracker.TrackEvent(levelEvent.Token);
            Log($"The pending event of level {levelEvent.LevelId} was tracked after {days} days.");
            Preferences.Delete(levelEvent.Key);
            Preferences.Save();
        }
    }

    // A delay that is no count of days is no delay, as one that is missing.
    private static int DelayDays(string entry, int index) =>
        RemoteNumber.Whole($"level_events_delay's entry {index + 1}", entry, previous: 0);

    private static int? ParseInt(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    // Times are kept in 32 bits. Subtracting in 32 bits too keeps the difference right when they wrap in 2038.
    private static int UnixSeconds() => unchecked((int)Clock.UtcNow.ToUnixTimeSeconds());

    private static long? DaysSinceCompletion(LevelEvent levelEvent) =>
        Preferences.GetInt(levelEvent.Key) is not 0 and var last
            ? unchecked(UnixSeconds() - last) / TimeSpan.SecondsPerDay
            : null;

    private void Complete(LevelEvent levelEvent)
    {
        var (id, token, delay) = levelEvent;
        var days = DaysSinceCompletion(levelEvent);
        if (days < delay)
        {
            ServicesLogger.Log($"{LevelTag}Not enough days have passed for level {id}: {days} of {delay}.");
            return;
        }

        if (days == null && delay != 0)
        {
            ServicesLogger.Log($"{LevelTag}First completion of level {id} saved; waiting {delay} days.");
        }
        else
        {
            tracker.TrackEvent(token);
            var occasion = days == null ? "on first completion" : FormattableString.Invariant($"after {days} days");
            ServicesLogger.Log($"{LevelTag}Level {id} tracked {occasion}.");
        }

        Preferences.SetInt(levelEvent.Key, UnixSeconds());
        Preferences.Save();
    }

    private IEnumerable<LevelEvent> ReadLevelEvents()
    {
        var entries = ctx.levelEvents ?? [];
        for (var i = 0; i < entries.Length - 1; i += 2)
        {
            if (ParseInt(entries[i]) is { } id)
                yield return new LevelEvent(id, entries[i + 1], ctx.levelEventDelays?.ElementAtOrDefault(i / 2) ?? 0);
            else
                ServicesLogger.LogWarning($"{LevelTag}Invalid level entry: {entries[i]}");
        }
    }

    private readonly record struct LevelEvent(int LevelId, string Token, int DelayDays)
    {
        /// <summary>The preference that holds when the level was last counted as won.</summary>
        public string Key => $"Level_{LevelId}_LastPlayed";
    }
}
