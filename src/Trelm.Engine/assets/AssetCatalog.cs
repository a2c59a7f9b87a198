namespace Trelm.Engine;

/// <summary>How to make the asset at each address. It is filled once and then shared, read-only, by all runs.</summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<string, Func<object>> makers = [];

    public IEnumerable<string> Addresses => makers.Keys;

    /// <summary>An asset that each run makes for itself, once, on first use.</summary>
    public void Add(string address, Func<object> make)
    {
        if (!makers.TryAdd(address, make))
            throw new AssetException(address, "is registered twice");
    }

    /// <summary>An immutable asset, made on first use and shared by all runs.</summary>
    public void AddShared(string address, Func<object> make)
    {
        var shared = new Lazy<object>(make);
        Add(address, () => shared.Value);
    }

    /// <summary>A template at <paramref name="path"/> + ".template", named like the last step of the path.</summary>
    public void AddTemplate(string path, Func<Node> builder, Action? prepare = null) =>
        Add(path + Template.Extension, () => new Template(LastStep(path), builder, prepare));

    /// <summary>A scene at <paramref name="path"/> + ".scene", named like the last step of the path.</summary>
    public void AddScene(string path, Action builder) =>
        Add(path + SceneAsset.Extension, () => new SceneAsset(LastStep(path), builder));

    /// <summary>An asset for <see cref="Resources"/>.</summary>
    public void AddResource(string path, Func<object> make) => Add(Resources.AddressOf(path), make);

    public void AddResourceTemplate(string path, Func<Node> builder) =>
        AddResource(path, () => new Template(LastStep(path), builder));

    internal Func<object>? MakerOf(string address) => makers.GetValueOrDefault(address);

    private static string LastStep(string path) => path[(path.LastIndexOf('/') + 1)..];
}
