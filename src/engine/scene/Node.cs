namespace Tovrin.Engine;

/// <summary>A node or one of its components: whatever has a place in a scene.</summary>
public interface IElement
{
    Node Node { get; }
}

/// <summary>
/// A scene object: a rectangle in a tree that carries components. A tree is built detached and asleep,
/// and comes to life when it is put under a live parent or into a scene.
/// </summary>
public sealed partial class Node(string name = "") : IElement
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    /// <summary>In drawing order: the last child is on top.</summary>
    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch. It is live only when its ancestors are active too.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.AnnounceChildrenChanged();
            RefreshLife();
        }
    } = true;

    /// <summary>Whether it is active, under active ancestors, in a loaded scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The scene that this node is a root of; null for every other node.</summary>
    internal string? RootOf { get; set; }

    Node IElement.Node => this;

    /// <summary>The names from the root down to this node, for messages.</summary>
    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    /// <summary>Makes this the last child of another node.</summary>
    public void SetParent(Node parent, bool keepWorldPlace = false)
    {
        var place = keepWorldPlace ? CaptureWorldPlace() : default;
        Detach();
        Parent = parent;
        parent._children.Add(this);
        UpdateSize();
        if (keepWorldPlace)
            RestoreWorldPlace(place);
        AnnounceReordered();
        RefreshLife();
    }

    /// <summary>Moves the node to a position among its siblings; 0 is at the back.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent == null)
            return;
        Parent._children.Remove(this);
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
        AnnounceReordered();
    }

    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    /// <summary>Attaches a component, which wakes at once when the node is live.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        _components.Add(component);
        component.RefreshLife();
        return component;
    }

    /// <summary>Destroys the node with all that is under it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshLife();
        foreach (var child in _children.ToArray())
            child.Destroy();
        foreach (var component in _components.ToArray())
            component.Destroy();
        Detach();
    }

    public void DestroyChildren()
    {
        while (_children.Count > 0)
            _children[^1].Destroy();
    }

    internal void Remove(Component component) => _components.Remove(component);

    internal void RefreshLife()
    {
        // The whole subtree is marked before any component hears of it, so a waking parent finds its children live.
        if (MarkLife())
            RefreshComponents();
    }

    private bool MarkLife()
    {
        var live = IsActive && !IsDestroyed && (Parent?.IsLive ?? RootOf != null);
        if (live == IsLive)
            return false;
        IsLive = live;
        Stage.Touch();
        foreach (var child in _children)
            child.MarkLife();
        return true;
    }

    private void RefreshComponents()
    {
        foreach (var component in _components.ToArray())
            component.RefreshLife();
        foreach (var child in _children.ToArray())
        {
            if (child.IsActive)
                child.RefreshComponents();
        }
    }

    private void Detach()
    {
        if (RootOf != null)
            Stage.Current.Scenes.RemoveRoot(this);
        Parent?._children.Remove(this);
        Parent?.AnnounceChildrenChanged();
        Parent = null;
    }

    private void AnnounceReordered()
    {
        Parent?.AnnounceChildrenChanged();
        if (!IsLive)
            return;
        foreach (var graphic in FindAll<Graphic>())
            graphic.Repaint();
    }

    private void AnnounceChildrenChanged()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].OnChildrenChanged();
    }
}
