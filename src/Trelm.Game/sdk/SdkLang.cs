namespace Zeltar;

/// <summary>The SDK's own few texts, in the facade's language.</summary>
public sealed class SdkLang
{
    private Dictionary<string, SdkLanguageConfig>? dicLang;
    private Func<string, ELangType, string?>? _getValueDelegate;

    public static SdkLang I
    {
        get
        {
            var texts = Run.Local<SdkLang>();
            if (texts.dicLang is null)
                LoadLangConfig(texts.dicLang = []);

            return texts;
        }
    }

    public string? Get(string key) => Get(key, OrvikSDKManager.I.LangType)?.Replace("\\n", "\n");

    public string? Get(string key, ELangType type)
    {
        Log.Info($"获取语言值: key=[{key}] type=[{type}]");
        return _getValueDelegate is { } lookup ? lookup(key, type) : GetInDicLang(key, type);
    }

    /// <summary>Answers every later lookup in place of the table.</summary>
    public void CustomizeGetValueDelegate(Func<string, ELangType, string?>? lookup) => _getValueDelegate = lookup;

    /// <summary>The table's text, or the key itself when it has none in that language.</summary>
    public string GetInDicLang(string key, ELangType type) =>
        dicLang?.GetValueOrDefault(key)?.Column(type) is { Length: > 0 } text ? text : key;

    private static void LoadLangConfig(Dictionary<string, SdkLanguageConfig> table)
    {
        if (Resources.Load<string>("SdkLanguageConfig") is not { } text)
        {
            Log.Error("SdkLanguageConfig文件不存在");
            return;
        }

        foreach (var row in RecordJson.Read<List<SdkLanguageConfig>>(text) ?? [])
        {
            if (!table.TryAdd(row.id, row))
                Log.Error($"SdkLanguageConfig重复配置:({row.id})");
        }

        Log.Info("sdk语言配置加载完成");
    }
}
