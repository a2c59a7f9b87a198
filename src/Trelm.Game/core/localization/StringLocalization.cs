namespace Zeltar;

/// <summary>The texts of the selected language. The keys of the general table are the Chinese texts.</summary>
public sealed class StringLocalization : MonoSingleton<StringLocalization>
{
    public const string StringTableName = "trelm_localization";
    public const string CityTableName = "localizationCity";

    private readonly Dictionary<string, StringTable> tables = [];

    /// <summary>The key itself when it has no entry; "" while the table is not loaded, which starts its load.</summary>
    public static string getStr(string? key) => Instance.Lookup(StringTableName, key);

    /// <summary>As <see cref="getStr"/>, for the names of places.</summary>
    public static string getCity(string? key) => Instance.Lookup(CityTableName, key);

    public void ChangeLocale(Locale obj)
    {
        tables[StringTableName] = Localization.GetTable(StringTableName, obj);
        tables[CityTableName] = Localization.GetTable(CityTableName, obj);
    }

    internal static string TextOf(StringTable table, string key) => table[key]?.Replace("\\n", "\n") ?? key;

    protected override void OnCreate() => Localization.SelectedLocaleChanged += ChangeLocale;

    protected override void OnDestroy() => Localization.SelectedLocaleChanged -= ChangeLocale;

    private string Lookup(string tableName, string? key)
    {
        if (tables.TryGetValue(tableName, out var table))
            return TextOf(table, key ?? "");
        Fetch(tableName).Forget();
        return "";
    }

    private async Task Fetch(string tableName)
    {
        var table = await Localization.GetTableAsync(tableName, Localization.SelectedLocale);

        // The language may have changed during the fetch.
        if (table.Locale != Localization.SelectedLocale)
            return;
        tables[tableName] = table;
        if (tableName == StringTableName)
            UXDebug.Log("trelm表格加载好", UXDebug.FilterName.Localaztion);
    }
}
