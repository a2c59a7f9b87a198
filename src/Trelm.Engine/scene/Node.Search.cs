namespace Trelm.Engine;

public partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component that was set up beforehand; on an active node its first hooks run at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Attach(this);
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public T Require<T>() where T : class =>
        this as T ?? Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest one on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first one on this node or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        GetAllInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        Subtree(includeInactive).SelectMany(node => node.components).OfType<T>();

    /// <summary>This node and its descendants, depth first, by default without the branches that are switched off.</summary>
    public List<Node> Subtree(bool includeInactive = false)
    {
        List<Node> nodes = [];
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            foreach (var child in node.children)
            {
                if (includeInactive || child.ActiveSelf)
                    Collect(child);
            }
        }
    }

    /// <summary>The descendant at a path of names such as "Window/Btn_Close", active or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>As <see cref="Find"/>, for a node that must be there.</summary>
    public Node At(string path) => Find(path) ?? throw new InvalidOperationException($"{Path} has no \"{path}\".");

    /// <summary>The component, or the kind of node, that must be at a path.</summary>
    public T At<T>(string path) where T : class => At(path).Require<T>();

    internal void Remove(Component component) => components.Remove(component);
}
