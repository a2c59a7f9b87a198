namespace Trelm.Engine;

/// <summary>An object of the scene: a name, a place in the tree, a pose and a list of components.</summary>
public partial class Node : IMortal
{
    private readonly List<Node> children = [];
    private readonly World world = Run.Local<World>();

    public Node(string name, Node? parent = null)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        Siblings.Add(this);
        IsHeld = world.TryHold(this);
        ActiveInHierarchy = ShouldBeActive;
        parent?.OnChildrenChanged();
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    /// <summary>0 to 31: the bit by which rays and cameras pick nodes. A new node starts on its parent's.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this root node outlives a scene change.</summary>
    public bool KeptAcrossScenes { get; set; }

    /// <summary>The place among the parent's children; a value out of range means the nearest end.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Parent?.OnChildrenChanged();
        }
    }

    /// <summary>The names from the root down to this node, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>True while the tree that the node belongs to is still being built.</summary>
    internal bool IsHeld { get; set; }

    private List<Node> Siblings => Parent?.children ?? world.RootList;

    private bool ShouldBeActive => ActiveSelf && !IsHeld && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);

    public void SetActive(bool active)
    {
        if (active == ActiveSelf)
            return;
        ActiveSelf = active;
        Parent?.OnChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Makes the node the last child of <paramref name="parent"/>, keeping its local pose or its world pose.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become a child of its own descendant.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        var previous = Parent;
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        InvalidatePose();
        OnParentChanged();
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        previous?.OnChildrenChanged();
        parent?.OnChildrenChanged();
        RefreshActivity();
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>A copy of this subtree whose inner references point into the copy; see <see cref="NodeCopier"/>.</summary>
    public Node Copy(Node? parent = null) => World.Build(() => NodeCopier.Copy(this, parent));

    /// <summary>Ends the node and all below it, at once. The parent's list of children changes inside this call.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshActivity();
        foreach (var component in components.ToArray())
            component.Destroy();
        DestroyChildren();
        Siblings.Remove(this);
        Parent?.OnChildrenChanged();
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Path;

    // All flags are set before any hook runs, so that a hook sees the whole subtree in its new state.
    internal void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        UpdateActiveFlags();
        SyncComponents();
    }

    /// <summary>A childless node of the same kind, with whatever state the kind adds.</summary>
    protected internal virtual Node CopySelf(Node? parent) => new(Name, parent) { LocalPosition = LocalPosition };

    protected virtual void OnParentChanged()
    {
    }

    /// <summary>A child came, went, moved in the order, or was switched on or off.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    private void UpdateActiveFlags()
    {
        ActiveInHierarchy = ShouldBeActive;
        foreach (var child in children)
        {
            if (child.ActiveSelf)
                child.UpdateActiveFlags();
        }
    }

    // Hooks may change both lists, so each is walked in a snapshot.
    private void SyncComponents()
    {
        using (var snapshot = new Snapshot<Component>(components))
        {
            foreach (var component in snapshot.Items)
                component.Sync();
        }
        using var below = new Snapshot<Node>(children);
        foreach (var child in below.Items)
            child.SyncComponents();
    }
}
