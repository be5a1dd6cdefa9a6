namespace Lanternfall.Platform;

/// <summary>An object of the scene: a name, a place in the tree, a transform and the components that give it life.</summary>
public sealed partial class Node : Entity
{
    public const string DefaultLayer = "Default";

    private readonly List<Node> _children = [];
    private bool _isInScene;
    private bool _isDying;

    /// <summary>Creates an empty node in the scene.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        Attach(parent, parent?._isInScene ?? true);
        IsActive = _isInScene && (parent?.IsActive ?? true);
    }

    private Node(string name) => Name = name;

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>What cameras, lights and casts filter by.</summary>
    public string Layer { get; set; } = DefaultLayer;

    public Node? Parent { get; private set; }

    /// <summary>The live list: copy it before a loop that moves or at once destroys children.</summary>
    public IReadOnlyList<Node> Children => _children;

    public Node Root => Parent?.Root ?? this;

    /// <summary>The node's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether this node and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            var siblings = Siblings;
            if (siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    private List<Node> Siblings => Parent?._children ?? Scene.RootList;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    public void SetParent(Node? parent, bool keepWorldPlace = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent != null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        Attach(parent, _isInScene);
        if (keepWorldPlace)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        RefreshActivity();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The child with this name, or the descendant at a path such as "Other/Door", active or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var head = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (head.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Like <see cref="Find"/>, for a child that the content must supply.</summary>
    public Node Child(string path) => Find(path) ?? throw new InvalidOperationException($"{Path} has no child \"{path}\".");

    /// <summary>This node and everything below it, parents first.</summary>
    public List<Node> Tree(bool includeInactive = true)
    {
        var nodes = new List<Node>();
        Collect(nodes, includeInactive);
        return nodes;
    }

    /// <summary>Destroys every child at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in _children)
            child.Destroy();
    }

    /// <summary>Empties the node at once, for a list that is refilled and read in the same frame.</summary>
    public void DestroyChildrenNow() => Children.ToList().ForEach(child => child.DestroyNow());

    public override void DestroyNow()
    {
        if (_isDying)
            return;
        _isDying = true;
        RefreshActivity();
        foreach (var component in _components.ToArray())
            component.AnnounceDestruction();
        foreach (var child in _children.ToArray())
            child.DestroyNow();
        foreach (var component in _components)
            component.MarkDestroyed();
        Siblings.Remove(this);
        IsDestroyed = true;
    }

    public override string ToString() => Path;

    /// <summary>A node outside the scene, whose components get no callbacks until <see cref="EnterScene"/>.</summary>
    internal static Node Detached(string name, Node? parent)
    {
        var node = new Node(name);
        node.Attach(parent, isInScene: false);
        return node;
    }

    internal void EnterScene(Node? parent)
    {
        foreach (var node in Tree())
            node._isInScene = true;
        Attach(parent, isInScene: true);
        RefreshActivity();
    }

    internal void Collect(List<Node> nodes, bool includeInactive)
    {
        if (!includeInactive && !ActiveSelf)
            return;
        nodes.Add(this);
        foreach (var child in _children)
            child.Collect(nodes, includeInactive);
    }

    private void Attach(Node? parent, bool isInScene)
    {
        Parent = parent;
        _isInScene = isInScene;
        if (parent != null || isInScene)
            Siblings.Add(this);
        MarkMoved();
    }

    // All flags settle before any callback runs, and all components are created before any is enabled,
    // so a callback sees a finished tree and is free to change it.
    private void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;
        var affected = new List<Component>();
        SpreadActivity(affected);
        foreach (var component in affected)
            component.CreateIfActive();
        foreach (var component in affected)
            component.RefreshActivity();
    }

    private bool ShouldBeActive => _isInScene && !_isDying && ActiveSelf && (Parent?.IsActive ?? true);

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.SpreadActivity(affected);
    }
}
