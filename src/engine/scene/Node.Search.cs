namespace Tovrin.Engine;

// Looking things up in the tree. Inactive nodes are searched like any other.
public sealed partial class Node
{
    /// <summary>The first component of a type on this node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first component of a type on this node or under it.</summary>
    public T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>Every component of a type on this node and under it, in drawing order.</summary>
    public List<T> FindAll<T>() where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    /// <summary>The first component of a type on this node or the nearest ancestor that has one.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The direct child with a name.</summary>
    public Node? Child(string name) => _children.Find(child => child.Name == name);

    /// <summary>Whether this is the given node or lies under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    private void Collect<T>(List<T> found) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in _children)
            child.Collect(found);
    }
}
