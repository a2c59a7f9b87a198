using System.Globalization;

namespace Trelm.Engine;

/// <summary>Dates as stored and sent text, "01/31/2025 00:00:00", the same in every language.</summary>
public static class DateText
{
    public static string Of(DateTime date) => date.ToString("MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>Gives the smallest date on failure.</summary>
    public static bool TryParse(string? text, out DateTime date) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.NoCurrentDateDefault, out date);
}
