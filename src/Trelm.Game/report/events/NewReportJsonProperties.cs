namespace Zeltar;

/// <summary>An analytics event that can be filled, written as JSON, cleared and used again.</summary>
public interface NewReportJsonProperties
{
    string? game_name { get; set; }

    /// <summary>Empties every property except <see cref="game_name"/>.</summary>
    void ClearProperties();

    string GetEventKey();

    /// <summary>Never throws: an event that has no values, or cannot be written, gives "".</summary>
    string ToJson();
}
