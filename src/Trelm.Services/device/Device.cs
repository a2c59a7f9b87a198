/*
 * Answers the game's questions about the phone from the run's options, the user settings and a
 * stored record. The language and network answers are worked out at each call. The device id is
 * read or made once and then kept in memory.
 */
namespace Trelm.Services;

/// <summary>What a phone knows about itself and the app.</summary>
internal sealed class Device(UserSettings settings)
{
    private const int English = 0;
    /// <summary>
    /// Chosen by the second part of the locale, so it is not in the table, whose "zh" covers the
    /// rest.
    /// </summary>
    private const int TraditionalChinese = 2;

    /// <summary>
    /// Keyed by the locale's first part: "pt_BR" gives 13. A language not listed counts as English.
    /// </summary>
    private static readonly Dictionary<string, int> LanguageCodes = new()
    {
        ["zh"] = 1,
        ["fr"] = 3,
        ["de"] = 5,
        ["es"] = 6,
        ["ru"] = 9,
        ["ko"] = 10,
        ["ja"] = 11,
        ["pt"] = 13,
        ["id"] = 22,
        ["th"] = 26,
    };

    private string? id;

    [Native]
    public string GetDeviceId() => id ??= LoadOrMakeId();

    /// <summary>Reads locales of both usual forms: "zh_TW.UTF-8" and "zh-Hant-HK".</summary>
    [Native]
    public int GetSystemLanguage() => Run.Current.Options.SystemLocale.ToLowerInvariant().Split('_', '-', '.', '@') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => TraditionalChinese,
        var parts => LanguageCodes.GetValueOrDefault(parts[0], English),
    };

    [Native]
    public int GetNetworkingStateStatic() => settings.Offline ? 0 : 1;

    [Native]
    public bool IsAutoTestStatic() => Run.Current.Options.Driven;

    /// <summary>
    /// A missing, damaged or unreadable record, or an empty id, leads to a new one of 32 hex
    /// digits. If it cannot be written, the cached id still serves this run.
    /// </summary>
    private static string LoadOrMakeId()
    {
        var file = new ServiceFile<Identity>("device");
        if (file.Read()?.id is { Length: > 0 } stored)
            return stored;

        var made = Rng.NewGuid().ToString("N");
        file.Change(identity => identity.id = made);
        return made;
    }

    private sealed class Identity
    {
        public string id = "";
    }
}
