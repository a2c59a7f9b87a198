namespace Zeltar;

/// <summary>Keeps each player record as one JSON text under its own key.</summary>
internal static class RecordStore
{
    /// <summary>A record that is absent or cannot be read at all comes back with its defaults.</summary>
    public static T Load<T>(string key) where T : class, new() => LoadStored<T>(key) ?? new T();

    /// <summary>
    /// Null for a record that is absent or cannot be read at all. A member that cannot be read takes its default and
    /// the player is told, while every other member keeps its value. The stored text is left as it is.
    /// </summary>
    public static T? LoadStored<T>(string key) where T : class, new() =>
        RecordJson.ReadEachPart<T>(MiniGameSolution.PlayerPrefs.GetString(key, ""), part => Log.Notice(
            $"{Run.Current.Data.PathOf(PreferenceStore.FileName)}: " + (part == ""
                ? $"\"{key}\" could not be read and starts afresh"
                : $"\"{part}\" in \"{key}\" could not be read and takes its default")));

    public static void Save(string key, object record) => MiniGameSolution.PlayerPrefs.SetString(key, RecordJson.Write(record));
}
