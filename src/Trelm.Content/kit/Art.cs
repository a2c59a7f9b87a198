namespace Trelm.Content;

/// <summary>The SVG files of the content. Each is also an asset at its path without ".svg".</summary>
internal sealed class Art : IContentModule
{
    private const string Extension = ".svg";

    private static readonly Dictionary<string, Picture> Pictures = ContentFiles.EndingIn(Extension)
        .ToDictionary(file => file[..^Extension.Length], file => Picture.FromSvg(() => ContentFiles.ReadText(file)));

    public static Picture Coin => Kit("coin");

    /// <summary>The picture at a path such as "shop/art/chest".</summary>
    public static Picture At(string path) =>
        Pictures.GetValueOrDefault(path) ?? throw new AssetException(path, "no such picture");

    /// <summary>One of the icons that all areas share, from kit/art.</summary>
    public static Picture Kit(string name) => At("kit/art/" + name);

    /// <summary>By item number: 0 coins, 1 to 3 the stored boosters, 4 all three boosters.</summary>
    public static Picture Item(int item) => Kit(item switch
    {
        0 => "coin_stack",
        1 => "booster_refresh",
        2 => "booster_call",
        3 => "booster_sort",
        _ => "boosters",
    });

    public void Register(AssetCatalog catalog)
    {
        foreach (var (path, picture) in Pictures)
            catalog.Add(path, () => picture);
    }
}
