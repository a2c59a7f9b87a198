namespace Trelm.Engine;

/// <summary>
/// A growing list of vertices kept in pages of a fixed size. A model kit's list of tens of thousands of vertices would
/// otherwise grow through ever larger arrays on the large object heap, whose garbage calls for full collections.
/// </summary>
internal sealed class VertexPages
{
    // 1024 vertices of 64 bytes stay below the 85,000 bytes at which an array goes to the large object heap.
    private const int PageBits = 10;
    private const int PageSize = 1 << PageBits;

    private readonly List<MeshVertex[]> pages = [];

    public int Count { get; private set; }

    public ref MeshVertex this[int index] => ref pages[index >> PageBits][index & (PageSize - 1)];

    public void Add(in MeshVertex vertex)
    {
        if (Count == pages.Count * PageSize)
            pages.Add(new MeshVertex[PageSize]);
        this[Count++] = vertex;
    }
}
