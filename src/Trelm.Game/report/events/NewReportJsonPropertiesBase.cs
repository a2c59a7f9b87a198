/*
 * Keeps an event's values in a table of rows, which the indexer reaches by position, and writes
 * them as one flat JSON object. ToJson takes the rows in table order, adds game_name last and
 * leaves out entries whose text is empty. game_name lives outside the table, which is why
 * ClearProperties does not touch it. The text is built in a builder shared through Run.Local, so
 * one ToJson must finish before another begins in the same run.
 */
using System.Globalization;
using System.Text;

namespace Zeltar;

/// <summary>The base of the classes derived from events.catalog: holds their values and writes the flat JSON form.</summary>
public abstract class NewReportJsonPropertiesBase(string eventKey, ReportProperty[] properties) : NewReportJsonProperties
{
    const char fh1 = '"', fh2 = '{', fh3 = '}', fh4 = ',', fh5 = ':';
    const string GAMENAME = "game_name";
    const string MODENAME = "mode_name";

    static readonly Type stringType = typeof(string);

    public string? game_name { get; set; }

    static StringBuilder JosnStr => Run.Local<SharedBuilder>().Text;

    /// <summary>
    /// Reads and writes the very array given to the constructor, so two events must not be given
    /// the same one.
    /// </summary>
    protected object? this[int index]
    {
        get => properties[index].Value;
        set => properties[index].Value = value;
    }

    public string GetEventKey() => eventKey;

    public void ClearProperties()
    {
        // Taken by reference because ReportProperty is a struct, and a change to a copy would be
        // lost.
        foreach (ref var property in properties.AsSpan())
            property.Value = property.Kind == stringType ? "" : null;
    }

    public string ToJson()
    {
        try
        {
            // Clearing first also drops what a failed call may have left in the shared builder.
            var json = JosnStr.Clear();
            foreach (var property in properties)
                AppendEntry(json, property);
            AppendEntry(json, new ReportProperty(GAMENAME, stringType, game_name));
            // The first entry writes the opening brace, so a length of 0 means that no entry had a
            // value.
            return json.Length == 0 ? "" : json.Append(fh3).ToString();
        }
        catch (Exception error)
        {
            Log.Error("上报数据类转换异常：" + error);
            Run.Current.Errors.Report(error);
            return "";
        }
    }

    /// <summary>
    /// JSON needs lower-case true and false, where .NET would give "True", and a point in decimals
    /// whatever the device's language, so 1.5 never becomes "1,5".
    /// </summary>
    public static string PropertyValueToString(ReportProperty property) => property.Value switch
    {
        bool flag => flag ? "true" : "false",
        var value => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    /// <summary>
    /// False only for a null game_name or mode_name.
    /// </summary>
    public static bool PropertyVerification(string name, object? value) =>
        value is not null || name is not (GAMENAME or MODENAME);

    /// <summary>
    /// Emptiness is judged on the text, so a number 0 is written while null and "" are skipped. A
    /// string row "level" holding "a" gives "level":"a", and an int row holding 5 gives the bare 5.
    /// Names are not escaped, so they must need no escaping.
    /// </summary>
    static void AppendEntry(StringBuilder json, ReportProperty property)
    {
        var value = PropertyValueToString(property);
        if (value.Length == 0)
            return;
        json.Append(json.Length == 0 ? fh2 : fh4).Append(fh1).Append(property.Name).Append(fh1).Append(fh5);
        if (property.Kind == stringType)
            AppendQuoted(json, value);
        else
            json.Append(value);
    }

    // Only what JSON demands is escaped; the library's encoders would also escape emoji and rare characters.
    static void AppendQuoted(StringBuilder json, string text)
    {
        json.Append(fh1);
        foreach (var letter in text)
        {
            _ = letter switch
            {
                fh1 or '\\' => json.Append('\\').Append(letter),
                '\n' => json.Append(@"\n"),
                '\r' => json.Append(@"\r"),
                '\t' => json.Append(@"\t"),
                < ' ' => json.Append($@"\u{(int)letter:x4}"),
                _ => json.Append(letter),
            };
        }
        json.Append(fh1);
    }

    sealed class SharedBuilder
    {
        public readonly StringBuilder Text = new();
    }
}
