namespace Tovrin.Frame;

/// <summary>Names a keyed asset without loading it.</summary>
public sealed class AssetReference(string key)
{
    private AssetHandle? _handle;

    public string Key => key;

    public bool IsValid => Assets.Has(key);

    /// <summary>The asset, loaded once however often it is asked for; null when it is not of this type.</summary>
    public T? Load<T>() where T : class => (_handle ??= AssetHandle.Load<T>(key))?.Asset as T;

    public void Release()
    {
        _handle?.Release();
        _handle = null;
    }
}

/// <summary>One finished load of a keyed asset, to be released once.</summary>
public sealed record AssetHandle(string Key, object Asset)
{
    /// <summary>Null when the key is unknown or names another type of asset.</summary>
    public static AssetHandle? Load<T>(string key) where T : class
    {
        if (Assets.Load<T>(key) is { } asset)
            return new AssetHandle(key, asset);
        Assets.Release(key);
        return null;
    }

    public void Release() => Assets.Release(Key);
}
