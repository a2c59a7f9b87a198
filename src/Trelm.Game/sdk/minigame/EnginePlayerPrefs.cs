namespace Zeltar;

/// <summary>Storage in the engine's preferences; each write also asks for a cloud upload.</summary>
public sealed class EnginePlayerPrefs : ICustomPlayerPrefs
{
    /// <summary>The cloud save writes this counter itself, so writing it must not ask for another upload.</summary>
    private const string ArchiveIdKey = "archivedID";

    public int GetInt(string key, int defaultValue = 0) => Prefs.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => Prefs.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Prefs.GetString(key, defaultValue);

    public void SetInt(string key, int value)
    {
        Prefs.SetInt(key, value);
        if (key != ArchiveIdKey)
            AskForUpload();
    }

    public void SetFloat(string key, float value)
    {
        Prefs.SetFloat(key, value);
        AskForUpload();
    }

    public void SetString(string key, string value)
    {
        Prefs.SetString(key, value);
        AskForUpload();
    }

    public bool HasKey(string key) => Prefs.HasKey(key);

    public void DeleteKey(string key) => Prefs.Delete(key);

    public void DeleteAll() => Prefs.DeleteAll();

    public void Save() => Prefs.Save();

    private static void AskForUpload() => CloudArchiveMgr.Instance.Save();
}
