namespace Trelm.Engine;

/// <summary>A tree of nodes that can be made any number of times; each instance is a fresh run of its builder.</summary>
public sealed class Template(string name, Func<Node> builder)
{
    public const string Extension = ".template";

    public string Name { get; } = name;

    /// <summary>A new instance named like the template. Its hooks run once it is whole and under its parent.</summary>
    public Node Instantiate(Node? parent = null) => World.Build(() =>
    {
        var root = builder();
        root.Name = Name;
        root.SetParent(parent);
        return root;
    });
}
