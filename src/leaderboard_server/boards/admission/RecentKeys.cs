namespace Tovrin.Boards;

/// <summary>The keys added lately, each forgotten a set time after it was added.</summary>
internal sealed class RecentKeys(TimeSpan keptFor)
{
    private readonly HashSet<string> _keys = [];
    private readonly Queue<(string Key, DateTimeOffset Until)> _oldestFirst = [];

    public bool Contains(string key) => _keys.Contains(key);

    public void Add(string key, DateTimeOffset now)
    {
        if (_keys.Add(key))
            _oldestFirst.Enqueue((key, now + keptFor));
    }

    public void ForgetExpired(DateTimeOffset now)
    {
        while (_oldestFirst.TryPeek(out var oldest) && oldest.Until <= now)
            _keys.Remove(_oldestFirst.Dequeue().Key);
    }
}
