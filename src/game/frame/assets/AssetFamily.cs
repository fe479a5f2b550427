namespace Tovrin.Frame;

/// <summary>The assets of one type: each is loaded for its first lock and released after its last.</summary>
internal sealed class AssetFamily<T>(Component runner, string keySuffix, Action<string> announce) where T : class
{
    private readonly Dictionary<string, int> _locks = [];
    private readonly Dictionary<string, AssetHandle> _handles = [];

    public T? Find(string id) => _handles.GetValueOrDefault(id)?.Asset as T;

    public void Lock(string id, string? path)
    {
        if (_locks.TryAdd(id, 1))
        {
            runner.StartRoutine(Load(id, path ?? id + keySuffix));
            return;
        }

        _locks[id]++;
        if (_handles.ContainsKey(id))
            announce(id);
    }

    public void Unlock(string id)
    {
        if (!_locks.ContainsKey(id))
        {
            Log.error(id + " should be loaded");
            return;
        }

        if (--_locks[id] > 0)
            return;
        _locks.Remove(id);
        if (_handles.Remove(id, out var handle))
            runner.StartRoutine(Unload(handle));
    }

    public void Clear()
    {
        _locks.Clear();
        _handles.Clear();
    }

    private static IEnumerable<Wait> Unload(AssetHandle handle)
    {
        yield return Wait.Frame;
        handle.Release();
    }

    private IEnumerable<Wait> Load(string id, string key)
    {
        yield return Wait.Frame;
        // An asset that was let go in the meantime is not loaded: nobody would ever release it.
        if (_locks.ContainsKey(id) && !_handles.ContainsKey(id) && AssetHandle.Load<T>(key) is { } handle)
            _handles[id] = handle;
        announce(id);
    }
}
