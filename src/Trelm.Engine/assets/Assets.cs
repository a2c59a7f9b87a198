namespace Trelm.Engine;

/// <summary>Loads assets by address and keeps them for the run.</summary>
public sealed class Assets
{
    private readonly Dictionary<string, object> loaded = [];

    private static AssetCatalog Catalog => Run.Current.Options.Catalog;

    public static bool Exists(string address) => Catalog.MakerOf(address) is not null;

    /// <summary>The addresses that begin with <paramref name="prefix"/>, in ordinal order.</summary>
    public static IEnumerable<string> Under(string prefix) =>
        Catalog.Addresses.Where(address => address.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    /// <exception cref="AssetException">There is no such asset.</exception>
    public static T Load<T>(string address) where T : class
    {
        var loaded = Run.Local<Assets>().loaded;
        if (!loaded.TryGetValue(address, out var asset))
            loaded[address] = asset = Make(address);
        return asset as T ?? throw new AssetException(address, $"is a {asset.GetType().Name}, not a {typeof(T).Name}");
    }

    /// <summary>As <see cref="Load"/>, but ends on the next frame; loads end in the order requested.</summary>
    public static async Task<T> LoadAsync<T>(string address) where T : class
    {
        await Wait.NextFrame();
        return Load<T>(address);
    }

    private static object Make(string address)
    {
        var make = Catalog.MakerOf(address) ?? throw new AssetException(address, "not found");
        try
        {
            return make();
        }
        catch (Exception error) when (error is not AssetException)
        {
            throw new AssetException(address, error.Message, error);
        }
    }
}
