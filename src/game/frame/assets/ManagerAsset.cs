/*
 * Counts the users of atlases, data and templates in one AssetFamily each. The first lock of an id
 * starts a load on the next frame, and the last unlock releases it. Users lock an id, wait for
 * resourceReady, then fetch the asset with the matching getter, which gives null if the load
 * failed. Locking an id that is already loaded announces it again at once.
 */
namespace Tovrin.Frame;

/// <summary>Loads keyed assets once for all their users, and announces every load that has ended.</summary>
public sealed partial class ManagerAsset : Component
{
    /// <summary>
    /// Completes the key when a lock names no path: data id "ui_0" loads "ui_0.asset".
    /// </summary>
    public const string AtlasSuffix = ".spriteatlas";
    public const string DataSuffix = ".asset";
    public const string TemplateSuffix = ".prefab";

    private readonly AssetFamily<Atlas> _atlases;
    private readonly AssetFamily<object> _data;
    private readonly AssetFamily<Func<Node>> _templates;

    public ManagerAsset()
    {
        instance = this;
        _atlases = new AssetFamily<Atlas>(this, AtlasSuffix, Announce);
        _data = new AssetFamily<object>(this, DataSuffix, Announce);
        _templates = new AssetFamily<Func<Node>>(this, TemplateSuffix, Announce);
    }

    /// <summary>Raised with the id after a load, failed or not.</summary>
    public event Global.stringEventFunction? resourceReady;

    public static ManagerAsset instance { get; private set; } = null!;

    /// <summary>
    /// The path counts only for the lock that starts the load; later locks of the same id just
    /// raise the count.
    /// </summary>
    public void lockAsyncResourceAtlas(string a_id, string? a_path = null) => _atlases.Lock(a_id, a_path);

    public void lockAsyncResourceData(string a_id, string? a_path = null) => _data.Lock(a_id, a_path);

    public void lockAsyncResourceTemplate(string a_id, string? a_path = null) => _templates.Lock(a_id, a_path);

    public void unlockAsyncResourceAtlas(string a_id) => _atlases.Unlock(a_id);

    public void unlockAsyncResourceData(string a_id) => _data.Unlock(a_id);

    public void unlockAsyncResourceTemplate(string a_id) => _templates.Unlock(a_id);

    /// <summary>
    /// The lock is held until the delay ends, so a new lock in the meantime takes the count from 1
    /// to 2 and the asset stays loaded.
    /// </summary>
    public void unlockAsyncResourceAtlasWithDelay(string a_id, float a_delay) =>
        After(a_delay, () => _atlases.Unlock(a_id));

    public void unlockAsyncResourceDataWithDelay(string a_id, float a_delay) =>
        After(a_delay, () => _data.Unlock(a_id));

    public void unlockAsyncResourceTemplateWithDelay(string a_id, float a_delay) =>
        After(a_delay, () => _templates.Unlock(a_id));

    public Atlas? getResourceAtlas(string a_id) => _atlases.Find(a_id);

    public object? getResourceData(string a_id) => _data.Find(a_id);

    public Func<Node>? getResourceTemplate(string a_id) => _templates.Find(a_id);

    protected override void OnEnabled() => instance = this;

    protected override void OnDisabled() => instance = null!;

    protected override void OnDestroyed()
    {
        _atlases.Clear();
        _templates.Clear();
    }

    /// <summary>
    /// Serves all three families and passes only the id, so listeners must recognise their own ids.
    /// </summary>
    private void Announce(string id) => resourceReady?.Invoke(id);
}
