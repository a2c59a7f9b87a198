namespace Trelm.Engine;

/// <summary>
/// Numbers the distinct values among a mesh's vertices in the order they are asked for. It keeps only numbers: a
/// dictionary keyed by whole vertices would leave megabytes of garbage behind a large model.
/// </summary>
internal readonly struct VertexNumbers
{
    private const int Unnumbered = -1;

    private readonly VertexPages vertices;

    /// <summary>Open addressing, by the vertex's hash: the index of the first vertex of each value, plus one.</summary>
    private readonly int[] slots;

    /// <summary>For each vertex, its number, once asked for.</summary>
    private readonly int[] numbers;

    /// <summary>For each number, the first vertex that got it.</summary>
    private readonly List<int> firsts = [];

    public VertexNumbers(VertexPages vertices)
    {
        this.vertices = vertices;
        slots = new int[Math.Max(2, (int)BitOperations.RoundUpToPowerOf2((uint)vertices.Count * 2))];
        numbers = new int[vertices.Count];
        Array.Fill(numbers, Unnumbered);
    }

    /// <summary>The number of the vertex at <paramref name="index"/>, which it shares with every vertex equal to it.</summary>
    public int Of(int index)
    {
        if (numbers[index] != Unnumbered)
            return numbers[index];
        var mask = slots.Length - 1;
        var slot = vertices[index].GetHashCode() & mask;
        while (slots[slot] != 0 && !vertices[slots[slot] - 1].Equals(vertices[index]))
            slot = (slot + 1) & mask;
        if (slots[slot] == 0)
        {
            slots[slot] = index + 1;
            numbers[index] = firsts.Count;
            firsts.Add(index);
        }
        else
            numbers[index] = numbers[slots[slot] - 1];
        return numbers[index];
    }

    /// <summary>One vertex for each number, in number order.</summary>
    public MeshVertex[] Corners()
    {
        var corners = new MeshVertex[firsts.Count];
        for (var number = 0; number < corners.Length; number++)
            corners[number] = vertices[firsts[number]];
        return corners;
    }
}
