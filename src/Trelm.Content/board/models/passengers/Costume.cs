namespace Trelm.Content;

/// <summary>What a passenger skin adds to the figure.</summary>
/// <param name="Showroom">The colour number in which its picture shows it.</param>
/// <param name="OnHead">Shapes about the centre of the head.</param>
/// <param name="OnBody">Shapes about the feet.</param>
internal sealed record Costume(int Id, int Showroom, Action<MeshBuilder>? OnHead = null, Action<MeshBuilder>? OnBody = null);
