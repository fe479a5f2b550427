namespace Tovrin.Engine;

/// <summary>Loads and unloads scenes by name. A scene is the root nodes that its builder returns.</summary>
public static class Director
{
    /// <summary>The oldest scene that is loaded.</summary>
    public static string ActiveScene => Scenes.Active;

    /// <summary>The root nodes of every loaded scene and the persistent ones, in drawing order.</summary>
    public static IReadOnlyList<Node> Roots => Scenes.Roots;

    private static SceneSet Scenes => Stage.Current.Scenes;

    public static void Register(string scene, Func<IEnumerable<Node>> builder) => Scenes.Builders[scene] = builder;

    public static bool IsLoaded(string scene) => Scenes.IsLoaded(scene);

    /// <summary>Builds a scene and brings it to life, in place of all others unless it is additive.</summary>
    public static void Load(string scene, bool additive = false) => Prepare(scene).Activate(additive);

    /// <summary>Builds a scene and keeps it asleep.</summary>
    public static PreparedScene Prepare(string scene) => new(scene, [.. Scenes.Builders[scene]()]);

    public static void Unload(string scene) => Scenes.Close(scene);

    /// <summary>Makes a detached node a root of the active scene.</summary>
    public static void AddRoot(Node root) => Scenes.AddRoots(ActiveScene, root);

    /// <summary>Keeps a root across scene loads; a detached node becomes such a root, and so comes to life.</summary>
    public static void Keep(Node root)
    {
        if (root.Parent != null)
            throw new InvalidOperationException($"Only a root can outlive its scene, and {root} is not one.");
        Scenes.AddRoots(SceneSet.Persistent, root);
    }

    public static Node? FindRoot(string name) => Array.Find(Scenes.Roots, root => root.Name == name);

    /// <summary>The first component of a type anywhere, inactive ones included.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>() where T : class => Scenes.Roots.SelectMany(root => root.FindAll<T>());
}

/// <summary>A scene that is built but not yet alive.</summary>
public sealed class PreparedScene(string name, Node[] roots)
{
    public void Activate(bool additive = false) => Stage.Current.Scenes.Open(name, roots, additive);
}
