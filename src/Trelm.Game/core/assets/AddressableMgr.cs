namespace Zeltar;

/// <summary>The shared cache of assets loaded by address, with a reference count for each.</summary>
public sealed class AddressableMgr : MonoSingleton<AddressableMgr>
{
    private readonly OrderedDictionary<string, Entry> _assetCache = [];

    public int TotalLoadedAssets => _assetCache.Count;

    /// <summary>Calls back at once for a loaded asset, else when its one load succeeds; never when that fails.</summary>
    public void LoadAssetAsync<T>(string address, Action<T>? onLoaded = null) where T : class
    {
        if (!_assetCache.TryGetValue(address, out var entry))
            Load(address, _assetCache[address] = entry = new Entry()).Forget();
        entry.Count++;
        if (onLoaded is null)
            return;
        entry.Waiting.Enqueue(asset => onLoaded((T)asset));
        entry.Deliver();
    }

    /// <summary>Null while the address is not loaded.</summary>
    public T? GetAsset<T>(string address) where T : class => _assetCache.GetValueOrDefault(address)?.Asset as T;

    public void ReleaseAsset(string address)
    {
        if (_assetCache.TryGetValue(address, out var entry) && --entry.Count <= 0)
            _assetCache.Remove(address);
    }

    public void ReleaseAll() => _assetCache.Clear();

    public void PrintLoadedAssets()
    {
        foreach (var (address, entry) in _assetCache)
            Log.Info($"[{address}] RefCount: {entry.Count}");
    }

    protected override void OnDestroy() => ReleaseAll();

    private async Task Load(string address, Entry entry)
    {
        try
        {
            entry.Asset = await Assets.LoadAsync<object>(address);
            entry.Deliver();
        }
        catch (AssetException error)
        {
            Log.Error("Failed to load asset: " + address);
            _assetCache.Remove(address);

            // An asset that exists but cannot be made is a bug, which the log switch must not hide.
            if (error.InnerException is not null)
                throw;
        }
    }

    private sealed class Entry
    {
        public readonly Queue<Action<object>> Waiting = [];
        public object? Asset;
        public int Count;

        public void Deliver()
        {
            while (Asset is not null && Waiting.TryDequeue(out var request))
                Run.Current.Errors.Guard(request, Asset);
        }
    }
}
