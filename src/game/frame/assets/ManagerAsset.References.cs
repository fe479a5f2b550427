/*
 * Loads assets through an AssetReference or a label, without the lock counts of the asset
 * families. The object loaders share Instantiate, which builds a node, places it, hands it on and
 * can release the reference once the node is destroyed. Results come back through a callback or an
 * event, and a reference that fails to load reaches neither.
 */
namespace Tovrin.Frame;

// Loading by reference and by label. A ready-made object's asset is its builder, a Func<Node>.
public sealed partial class ManagerAsset
{
    public event Global.voidEventFunction? preloadedEvent;

    public event Global.addressableEventFunction? assetLoaded;

    public event Global.addressableGoEventFunction? objectLoaded;

    public Dictionary<string, bool> preloaded { get; } = [];

    /// <summary>Builds an object, by default on the interface canvas, and hands one of its components over.</summary>
    public void loadUiAndThen<T>(AssetReference? a_ref, Action<T> a_callback, Node? a_parent = null) where T : class =>
        loadObjectAndThen(a_ref, a_callback, a_parent ?? Core.instance.ui_canvas);

    public void loadObjectAndThen<T>(AssetReference? a_ref, Action<T> a_callback, Node? a_parent = null)
        where T : class
    {
        StartRoutine(Instantiate(a_ref, a_parent, releaseWhenDestroyed: true, HandOver));

        // Runs after the node has been built and placed; a missing component throws instead of
        // passing null to the callback.
        void HandOver(Node made) =>
            a_callback(made.Get<T>() ?? throw new InvalidOperationException($"{made} has no {typeof(T).Name}."));
    }

    public void loadUi(AssetReference a_ref, Node? a_parent = null, bool a_release = false) =>
        loadObject(a_ref, a_parent ?? Core.instance.ui_canvas, a_release);

    public void loadObject(AssetReference a_ref, Node? a_parent = null, bool a_release = false) =>
        StartRoutine(Instantiate(a_ref, a_parent, a_release, made => objectLoaded?.Invoke(a_ref, made)));

    public void loadAsset(AssetReference a_ref) => After(0, () =>
    {
        if (LoadOrComplain<object>(a_ref) != null)
            assetLoaded?.Invoke(a_ref);
    });

    /// <summary>
    /// The reference keeps one handle however often loadAsset is called, so a single call here
    /// gives it up.
    /// </summary>
    public void unloadAsset(AssetReference a_ref) => a_ref.Release();

    public void preload(string a_label) => After(0, () =>
    {
        foreach (var key in Assets.KeysWithLabel(a_label).ToArray())
            Assets.Load<object>(key);
        // Set whatever the loads returned, and also for a label without keys: it says that the
        // pass has ended.
        preloaded[a_label] = true;
        preloadedEvent?.Invoke();
    });

    private static IEnumerable<Wait> Instantiate(
        AssetReference? reference, Node? parent, bool releaseWhenDestroyed, Action<Node> then)
    {
        // A null or unknown reference ends here without a log entry or a callback; only a load
        // that fails further on is logged.
        if (reference is not { IsValid: true })
            yield break;
        yield return Wait.Frame;
        if (LoadOrComplain<Func<Node>>(reference) is not { } build)
            yield break;

        var made = build();
        if (parent == null)
            Director.AddRoot(made);
        else
            made.SetParent(parent);
        then(made);

        if (!releaseWhenDestroyed)
            yield break;
        // The routine lives as long as the node does, because the reference must stay loaded until
        // then.
        yield return Wait.Until(() => made.IsDestroyed);
        reference.Release();
    }

    private static T? LoadOrComplain<T>(AssetReference reference) where T : class
    {
        var asset = reference.Load<T>();
        if (asset == null)
            EngineLog.Error($"The asset reference {reference.Key} failed to load.");
        return asset;
    }
}
