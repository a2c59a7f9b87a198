using System.Text.Json.Serialization;

namespace Trelm.Desktop;

/// <summary>A visible node as the agent reports it. <paramref name="Rect"/> is x, y, width and height in window pixels.</summary>
public sealed record ShownNode(
    string Path, int[] Rect, [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] string? Text, bool Button);
