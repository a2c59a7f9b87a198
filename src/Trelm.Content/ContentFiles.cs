using System.Reflection;

namespace Trelm.Content;

/// <summary>The JSON and SVG files of this project, by their paths within it, such as "kit/art/coin.svg".</summary>
public static class ContentFiles
{
    private static readonly Assembly Assembly = typeof(ContentFiles).Assembly;

    // A build on Windows names the resources with backslashes.
    private static readonly Dictionary<string, string> ResourceNames =
        Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    /// <summary>The paths that end in <paramref name="suffix"/>, in ordinal order.</summary>
    public static IEnumerable<string> EndingIn(string suffix) =>
        ResourceNames.Keys.Where(path => path.EndsWith(suffix, StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public static string ReadText(string path)
    {
        var name = ResourceNames.GetValueOrDefault(path) ?? throw new AssetException(path, "no such content file");
        using var reader = new StreamReader(Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
