using System.Collections.Concurrent;

namespace Trelm.Services;

/// <summary>The services' own texts and pictures, which are embedded in this assembly.</summary>
internal static class Bundle
{
    private const string TextsFile = "services.strings.json";

    private static readonly Lazy<StringCatalog> Texts = new(() => new StringCatalog([(TextsFile, Read(TextsFile))]));
    private static readonly ConcurrentDictionary<(string Name, Color Paint), Picture> Pictures = new();

    /// <summary>A white rectangle whose corners stay round at any size.</summary>
    public static Picture Rounded { get; } = Picture("rounded").WithBorder(new Insets(50));

    public static StringCatalog AllTexts => Texts.Value;

    /// <summary>The text in the game's language, with the number in place of "{0}"; an unknown key is its own text.</summary>
    public static string Text(string key, int number = 0) =>
        AllTexts.Find(key, Localization.SelectedLocale)?.Replace("{0}", $"{number}") ?? key;

    /// <summary>The picture art/NAME.svg, with the paint wherever it says "currentColor".</summary>
    public static Picture Picture(string name, Color paint = default) => Pictures.GetOrAdd(
        (name, paint), key => Engine.Picture.FromSvg(() => Read($"{key.Name}.svg").Replace("currentColor", $"{key.Paint}")));

    private static string Read(string file)
    {
        using var reader = new StreamReader(
            typeof(Bundle).Assembly.GetManifestResourceStream(file) ?? throw new AssetException(file, "no such service file"));
        return reader.ReadToEnd();
    }
}
