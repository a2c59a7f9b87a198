using System.Buffers;

namespace Trelm.Engine;

/// <summary>A borrowed copy of a list, for walking it while callbacks change it.</summary>
internal readonly ref struct Snapshot<T>
{
    private readonly T[] buffer;

    public Snapshot(List<T> list)
    {
        buffer = ArrayPool<T>.Shared.Rent(list.Count);
        list.CopyTo(buffer);
        Items = buffer.AsSpan(0, list.Count);
    }

    public Span<T> Items { get; }

    public void Dispose()
    {
        Items.Clear();
        ArrayPool<T>.Shared.Return(buffer);
    }
}
