namespace Trelm.Engine;

/// <summary>Assets found by a path without extension, where a missing one is an answer and not an error.</summary>
public static class Resources
{
    public static T? Load<T>(string path) where T : class =>
        Assets.Exists(AddressOf(path)) ? Assets.Load<object>(AddressOf(path)) as T : null;

    /// <summary>As <see cref="Load"/>, but ends on the next frame.</summary>
    public static async Task<T?> LoadAsync<T>(string path) where T : class
    {
        await Wait.NextFrame();
        return Load<T>(path);
    }

    internal static string AddressOf(string path) => "Resources/" + path;
}
