namespace Zeltar;

/// <summary>
/// A piece's markers: a released vehicle is placed at <see cref="start"/>; a garage's comes from <see cref="end"/>.
/// </summary>
public sealed class CollectSpawnPoint : Component
{
    public required Node start;
    public required Node end;
}
