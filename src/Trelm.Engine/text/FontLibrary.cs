/*
 * Maps a role, a language and a code point to an opened font, and remembers the answer, null
 * included. A miss runs Search, which tries the families listed for the character's script, then
 * the system's own match, and at last settles for a general family that may lack the character.
 * All of these open fonts through Family, so the characters that lead to one family share one
 * FontFace. The caches are static and concurrent, shared by all threads and runs.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Trelm.Engine;

/// <summary>Finds an installed bold font for each character: the role's own families first, then any that has it.</summary>
internal static class FontLibrary
{
    private static readonly string[] Everywhere = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];
    private static readonly string[] Thai = ["Noto Sans Thai", "Leelawadee UI", "Thonburi"];

    private static readonly Dictionary<FontRole, string[]> Preferred = new()
    {
        [FontRole.Body] = ["Nunito", .. Everywhere],
        [FontRole.Title] = ["Nunito", "Arial Rounded MT Bold", .. Everywhere],
        [FontRole.Number] = ["Fredoka", "Nunito", "Arial Rounded MT Bold", .. Everywhere],
    };

    /// <summary>
    /// Threads that race for a new name may each make a Lazy, but only the stored one is asked for
    /// its value, so a family is opened once. Null records a family that is not installed.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Lazy<FontFace?>> Families = new();
    private static readonly ConcurrentDictionary<(FontRole, string, int), FontFace?> Characters = new();
    private static readonly ConcurrentDictionary<string, bool> ReportedPackages = new();

    /// <summary>Null only on a machine with no fonts at all.</summary>
    public static FontFace? For(FontRole role, string language, int codePoint) =>
        Characters.GetOrAdd((role, language, codePoint), static key => Search(key.Item1, key.Item2, key.Item3));

    private static FontFace? Search(FontRole role, string language, int codePoint)
    {
        // The role counts only for characters that are neither CJK nor Thai, and the language only
        // for CJK ones and the system's match below.
        string[] families = Scripts.IsCjk(codePoint) ? CjkFamilies(language)
            : Scripts.IsThai(codePoint) ? Thai
            : Preferred[role];
        // Select is lazy, so families after the first that has the character are not opened.
        if (families.Select(Family).FirstOrDefault(face => face?.Has(codePoint) == true) is { } listed)
            return listed;
        // Only the family name of this match is used: the face is opened again through the cache,
        // in bold, and so must be tested for the character itself.
        var other = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [language], codePoint);
        if (other is not null && Family(other.FamilyName) is { } fallback && fallback.Has(codePoint))
            return fallback;

        var package = Scripts.IsCjk(codePoint) ? "fonts-noto-cjk" : "fonts-noto-core";
        // TryAdd succeeds once per package, so a text full of missing characters prints one line,
        // which names the first of them.
        if (ReportedPackages.TryAdd(package, true))
            Console.Error.WriteLine($"trelm: no installed font has U+{codePoint:X4}; on Debian, install {package}");
        return Everywhere.Select(Family).FirstOrDefault(face => face is not null);
    }

    // The same Han character is drawn differently in each of these languages.
    private static string[] CjkFamilies(string language) => language switch
    {
        "ja" => ["Noto Sans CJK JP", "Yu Gothic", "Hiragino Sans"],
        "ko" => ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"],
        "zh-Hant" => ["Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"],
        _ => ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"],
    };

    private static FontFace? Family(string name) => Families.GetOrAdd(name, _ => new Lazy<FontFace?>(() => Open(name))).Value;

    // A font manager may answer with a stand-in for a family that it lacks.
    private static FontFace? Open(string name) =>
        SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold) is { } typeface && typeface.FamilyName == name
            ? new FontFace(typeface)
            : null;
}
