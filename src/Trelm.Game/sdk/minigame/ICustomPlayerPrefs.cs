namespace Zeltar;

/// <summary>The storage behind every player record. A write reaches the disk for certain only after <see cref="Save"/>.</summary>
public interface ICustomPlayerPrefs
{
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    float GetFloat(string key, float defaultValue = 0);
    void SetString(string key, string value);
    string GetString(string key, string defaultValue = "");
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();
    void Save();
}
