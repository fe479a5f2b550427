/*
 * Pairs a set for lookups with a queue in order of addition. Each key is kept equally long, so
 * while the caller's clock does not run backwards, ForgetExpired can stop at the first unexpired
 * key.
 */
namespace Tovrin.Boards;

/// <summary>The keys added lately, each forgotten a set time after it was added.</summary>
internal sealed class RecentKeys<TKey>(TimeSpan keptFor)
    where TKey : struct
{
    private readonly HashSet<TKey> _keys = [];
    private readonly Queue<(TKey Key, long UntilTicks)> _oldestFirst = [];

    /// <summary>
    /// Does not look at the time, so call ForgetExpired first.
    /// </summary>
    public bool Contains(TKey key) => _keys.Contains(key);

    public void Add(TKey key, DateTimeOffset now)
    {
        // A key still held keeps its first expiry.
        if (_keys.Add(key))
            _oldestFirst.Enqueue((key, (now + keptFor).UtcTicks));
    }

    public void ForgetExpired(DateTimeOffset now)
    {
        while (_oldestFirst.TryPeek(out var oldest) && oldest.UntilTicks <= now.UtcTicks)
            _keys.Remove(_oldestFirst.Dequeue().Key);
    }
}
