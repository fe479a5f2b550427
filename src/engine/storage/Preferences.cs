namespace Tovrin.Engine;

/// <summary>Small values kept by key across runs. Each frame's changes are stored together at its end.</summary>
public static class Preferences
{
    private static PreferenceCache Cache => Stage.Current.Preferences;

    public static bool Has(string key) => Cache.Find(key) != null;

    /// <summary>The stored number, or the fallback when the key is missing or holds something else.</summary>
    public static int GetInt(string key, int fallback = 0) => Cache.Find(key) is int value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Cache.Find(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Cache.Set(key, value);

    public static void SetString(string key, string value) => Cache.Set(key, value);

    public static void Delete(string key) => Cache.Set(key, null);

    /// <summary>Stores the changes so far at once, and says whether the store took them.</summary>
    public static bool Save() => Cache.Commit();
}

/// <summary>Where preferences are kept. A value is an int or a string; in a change, null removes the key.</summary>
public interface IPreferenceStore
{
    Dictionary<string, object> ReadAll();

    /// <summary>Stores all the changes or none, and throws an <see cref="IOException"/> when it is none.</summary>
    void Write(IReadOnlyDictionary<string, object?> changes);
}

/// <summary>All preferences in memory, and the changes that the store has not seen yet.</summary>
internal sealed class PreferenceCache(IPreferenceStore store)
{
    private readonly Dictionary<string, object> _values = store.ReadAll();
    private readonly Dictionary<string, object?> _changes = [];
    private bool _hasNews;

    /// <summary>Why the last commit failed, while its changes wait for the next; null when none wait.</summary>
    public string? Failure { get; private set; }

    public object? Find(string key) => _values.GetValueOrDefault(key);

    public void Set(string key, object? value)
    {
        if (Equals(Find(key), value))
            return;
        if (value == null)
            _values.Remove(key);
        else
            _values[key] = value;
        _changes[key] = value;
        _hasNews = true;
    }

    /// <summary>Commits only after a new change, so that a failing store is not tried every frame.</summary>
    public void CommitNews()
    {
        if (_hasNews)
            Commit();
    }

    public bool Commit()
    {
        _hasNews = false;
        if (_changes.Count == 0)
            return true;
        try
        {
            store.Write(_changes);
            _changes.Clear();
            Failure = null;
            return true;
        }
        catch (IOException error)
        {
            // The changes are kept and go out with the next one, or when the game is minimised or quits.
            EngineLog.Error($"The preferences could not be saved: {error.Message}");
            Failure = error.Message;
            return false;
        }
    }
}
