namespace Zeltar;

/// <summary>Keeps each player record as one JSON text under its own key.</summary>
internal static class RecordStore
{
    /// <summary>A record that is absent or unreadable comes back with its defaults; the stored text is left as it is.</summary>
    public static T Load<T>(string key) where T : new() =>
        RecordJson.ReadOrNew<T>(MiniGameSolution.PlayerPrefs.GetString(key, ""));

    public static void Save(string key, object record) => MiniGameSolution.PlayerPrefs.SetString(key, RecordJson.Write(record));
}
