using System.Text.Json;

namespace Trelm.Game.Tests;

/// <summary>What a <see cref="TestGame"/> starts with. The default is a new player on an ordinary Wednesday.</summary>
public sealed record GameSetup
{
    /// <summary>The saved preferences: key to number or text.</summary>
    public Dictionary<string, object> Prefs { get; init; } = [];

    /// <summary>Remote parameters, laid over the shipped ones.</summary>
    public Dictionary<string, string> Remote { get; init; } = [];

    /// <summary>The other members of settings.json, such as "offline".</summary>
    public Dictionary<string, object> Settings { get; init; } = [];

    /// <summary>Further files of the data folder: name to text.</summary>
    public Dictionary<string, string> Files { get; init; } = [];

    /// <summary>The level that the player is to play next, counted from 1 as on the screen.</summary>
    public int Level
    {
        init => Prefs[ConstData.PlayerDataJson] = $"{{\"level\":{value - 1}}}";
    }

    public int Coins
    {
        init => Prefs[DataKey.Gamecoin] = value;
    }

    public DateTime Now { get; init; } = new(2026, 6, 10, 12, 0, 0);

    public int Seed { get; init; }

    public string Locale { get; init; } = "en_US";

    /// <summary>Takes the lines that the real program writes to standard error.</summary>
    public StringWriter Log { get; init; } = new();

    /// <summary>In place of the game's own content.</summary>
    public AssetCatalog? Catalog { get; init; }

    /// <summary>Adds saved preferences.</summary>
    public GameSetup With(params (string Key, object Value)[] prefs)
    {
        foreach (var (key, value) in prefs)
            Prefs[key] = value;
        return this;
    }

    public TempFolder MakeFolder()
    {
        var folder = new TempFolder();
        var data = new DataFolder(folder.Path);
        if (Prefs.Count > 0)
            Write(PreferenceStore.FileName, JsonSerializer.Serialize(Prefs));
        if (Settings.Count + Remote.Count > 0)
            Write("settings.json", JsonSerializer.Serialize(new Dictionary<string, object>(Settings) { ["remote"] = Remote }));
        foreach (var (name, text) in Files)
            Write(name, text);
        return folder;

        void Write(string name, string text) => File.WriteAllText(data.Prepare(name), text);
    }
}
