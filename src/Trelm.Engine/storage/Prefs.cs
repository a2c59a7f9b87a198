namespace Trelm.Engine;

/// <summary>The run's preferences: numbers and strings by key. A key that holds the other kind reads as absent.</summary>
public static class Prefs
{
    private static PreferenceStore Store => Open();

    /// <summary>Locks and reads the data folder, as the first use would. A host calls it to hear of a refusal early.</summary>
    /// <exception cref="DataFolderInUseException">Another game holds the folder.</exception>
    public static PreferenceStore Open() => Run.OptionalService<PreferenceStore>() ?? OpenFor(Run.Current);

    public static bool HasKey(string key) => Store[key] is not null;

    /// <summary>A number past an int's range reads as the nearest end of it.</summary>
    public static int GetInt(string key, int fallback = 0) =>
        Store[key] is double number ? (int)Math.Clamp(number, int.MinValue, int.MaxValue) : fallback;

    public static float GetFloat(string key, float fallback = 0) => Store[key] is double number ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => Store[key] as string ?? fallback;

    public static void SetInt(string key, int value) => Store[key] = (double)value;

    /// <summary>JSON has no infinity and no NaN: such a value deletes the key.</summary>
    public static void SetFloat(string key, float value) => Store[key] = float.IsFinite(value) ? (double)value : null;

    public static void SetString(string key, string? value) => Store[key] = value ?? "";

    public static void Delete(string key) => Store[key] = null;

    public static void DeleteAll() => Store.Clear();

    /// <summary>Writes to disk before it returns. Rarely needed: the store writes itself.</summary>
    public static void Save() => Store.Save();

    /// <inheritdoc cref="PreferenceStore.Commit"/>
    public static bool Commit(Action change) => Store.Commit(change);

    /// <inheritdoc cref="PreferenceStore.CommitSoon"/>
    public static void CommitSoon(Action change) => Store.CommitSoon(change);

    private static PreferenceStore OpenFor(Run run)
    {
        var store = run.Provide(new PreferenceStore(run.Data, line => run.Options.Log.WriteLine($"trelm: {line}")));
        run.FocusChanged += _ => store.Save();
        return store;
    }
}
