namespace Trelm.Content;

/// <summary>
/// Marks the text that a ribbon, a pill or a seal carries. The band is drawn round letters of the text's own size, so
/// letters shrunk far under it read as small print in a big band.
/// </summary>
public sealed class CarriedText : Component
{
    /// <summary>How far such a text may shrink to fit, as a share of its size; from there on its band grows instead.</summary>
    public const float Smallest = 0.75f;
}
