namespace Zeltar;

/// <summary>One row of an event's property table: the JSON key, its kind and what it holds now.</summary>
public record struct ReportProperty(string Name, Type Kind, object? Value = null);
