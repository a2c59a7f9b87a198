/*
 * Keeps the selected locale and its listeners per run behind static members, and builds string
 * tables from catalogs loaded by address. A table is bound to the locale passed to it, so a change
 * of selection does not reach tables already made.
 */
namespace Trelm.Engine;

/// <summary>The run's selected locale, and the string tables by name.</summary>
public sealed class Localization
{
    private Locale selected = Locale.English;
    private Action<Locale>? changed;

    public static event Action<Locale> SelectedLocaleChanged
    {
        add => Run.Local<Localization>().changed += value;
        remove => Run.Local<Localization>().changed -= value;
    }

    public static Locale SelectedLocale
    {
        get => Run.Local<Localization>().selected;
        set
        {
            var state = Run.Local<Localization>();
            if (value == state.selected)
                return;
            // Set before the listeners run, so one that reads SelectedLocale already gets the new
            // locale.
            state.selected = value;
            foreach (var listener in Delegate.EnumerateInvocationList(state.changed))
                Run.Current.Errors.Guard(listener, value);
        }
    }

    /// <summary>Where the content registers the <see cref="StringCatalog"/> of a table.</summary>
    public static string AddressOf(string table) => "Localization/" + table;

    public static StringTable GetTable(string table, Locale locale) => new(Assets.Load<StringCatalog>(AddressOf(table)), locale);

    public static async Task<StringTable> GetTableAsync(string table, Locale locale) =>
        new(await Assets.LoadAsync<StringCatalog>(AddressOf(table)), locale);
}
