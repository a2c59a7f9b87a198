namespace Zeltar;

/// <summary>Makes a load by address cancellable.</summary>
public static class AssetLoadExtensions
{
    /// <summary>The load's asset or failure, unless <paramref name="token"/> fires before the load is done.</summary>
    public static async Task<T> ToTask<T>(this Task<T> handle, CancellationToken token)
    {
        if (!handle.IsCompleted)
            await Wait.Until(() => handle.IsCompleted, token);
        return await handle;
    }
}
