namespace Tovrin.Engine;

/// <summary>The builders of all scenes, and the root nodes of those that are loaded.</summary>
internal sealed class SceneSet
{
    /// <summary>The scene of the objects that outlive every load.</summary>
    public const string Persistent = "";

    private readonly List<string> _loaded = [];

    public Dictionary<string, Func<IEnumerable<Node>>> Builders { get; } = [];

    /// <summary>In drawing order. Replaced on every change, so it can be walked while roots come and go.</summary>
    public Node[] Roots { get; private set; } = [];

    public string Active => _loaded.FirstOrDefault(Persistent);

    public bool IsLoaded(string scene) => _loaded.Contains(scene);

    public void Open(string scene, Node[] roots, bool additive)
    {
        while (!additive && _loaded.Count > 0)
            Close(_loaded[^1]);
        _loaded.Add(scene);
        AddRoots(scene, roots);
    }

    public void Close(string scene)
    {
        _loaded.Remove(scene);
        foreach (var root in Roots.Where(root => root.RootOf == scene))
            root.Destroy();
    }

    public void AddRoots(string scene, params Node[] roots)
    {
        foreach (var root in roots)
            root.RootOf = scene;
        Roots = [.. Roots.Union(roots).OrderBy(root => root.Get<Canvas>()?.Order ?? 0)];
        foreach (var root in roots)
            root.RefreshLife();
    }

    public void RemoveRoot(Node root)
    {
        root.RootOf = null;
        Roots = [.. Roots.Where(other => other != root)];
    }

    public void DestroyAll()
    {
        while (Roots.Length > 0)
            Roots[^1].Destroy();
    }
}
