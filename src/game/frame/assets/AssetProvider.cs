namespace Tovrin.Frame;

/// <summary>Holds the keyed assets that windows have loaded, until the next scene clears them away.</summary>
public interface IAssetProvider : IService
{
    void Initialize();

    void CleanUp();
}

/// <inheritdoc cref="IAssetProvider"/>
public sealed class AssetProvider : IAssetProvider
{
    private readonly Dictionary<string, AssetHandle> _completedCashe = [];
    private readonly Dictionary<string, List<AssetHandle>> _handles = [];

    /// <summary>The catalogue is filled at launch, so all there is to do is to start from a clean slate.</summary>
    public void Initialize() => CleanUp();

    public void CleanUp()
    {
        foreach (var handle in _handles.Values.SelectMany(handles => handles))
            handle.Release();
        _completedCashe.Clear();
        _handles.Clear();
    }
}
