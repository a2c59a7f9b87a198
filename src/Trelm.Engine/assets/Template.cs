namespace Trelm.Engine;

/// <summary>A tree of nodes that can be made any number of times; each instance is a fresh run of its builder.</summary>
/// <param name="prepare">Starts making, on another thread, what the instances share, and returns at once.</param>
public sealed class Template(string name, Func<Node> builder, Action? prepare = null)
{
    public const string Extension = ".template";

    public string Name { get; } = name;

    /// <summary>
    /// Lets a first instance that would take long to make be made ahead. <see cref="Instantiate"/> still makes it
    /// in the frame it is called in, waiting for the other thread if it must, so the game sees no difference.
    /// </summary>
    public void Prepare() => prepare?.Invoke();

    /// <summary>A new instance named like the template. Its hooks run once it is whole, under its parent, and on.</summary>
    /// <param name="active">False for an instance made ahead of its use: it waits switched off, its hooks with it.</param>
    public Node Instantiate(Node? parent = null, bool active = true) => World.Build(() =>
    {
        var root = builder();
        root.Name = Name;
        root.SetParent(parent);
        if (!active)
            root.SetActive(false);
        return root;
    });
}
