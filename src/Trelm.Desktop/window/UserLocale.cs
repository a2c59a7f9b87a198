/*
 * Takes the locale from the environment, or else from SDL if the caller allows it, with a fixed
 * fallback.
 */
using static SDL.SDL3;

namespace Trelm.Desktop;

/// <summary>Finds the language that the player's system is set to, in the form "pt_BR".</summary>
internal static class UserLocale
{
    private const string Fallback = "en_US";

    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static string Find(bool askDesktop)
    {
        // The first variable that is not empty wins, so LC_ALL overrides LANG.
        var name = Variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        // "pt_BR.UTF-8" becomes "pt_BR", and "C.UTF-8" becomes "C", which gives the fallback even
        // when askDesktop is set.
        return name?.Split('.', '@')[0] switch
        {
            null when askDesktop => Preferred(),
            null or "C" or "POSIX" => Fallback,
            var locale => locale,
        };
    }

    private static unsafe string Preferred()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var name = count > 0 ? $"{PtrToStringUTF8(locales[0]->language)}_{PtrToStringUTF8(locales[0]->country)}" : Fallback;
        SDL_free(locales);
        // Without a country, "de_" becomes "de".
        return name.TrimEnd('_');
    }
}
