namespace Trelm.Engine;

/// <summary>Pixels shared by every run in the process, made on the thread pool; the least recently asked for go first.</summary>
internal static class RasterCache
{
    private const long MaxBytes = 64 << 20;

    private static readonly Store Shared = new();

    public static Task<Texture> Request(IRasterSource source, Vector2 pixels)
    {
        var (width, height) = Raster.WholePixels(pixels);
        return Shared.Request(new Key(source, width, height));
    }

    private readonly record struct Key(IRasterSource Source, int Width, int Height)
    {
        public long Bytes => 4L * Width * Height + 1024;
    }

    private sealed class Store
    {
        private readonly Dictionary<Key, LinkedListNode<(Key Key, Task<Texture> Job)>> entries = [];
        private readonly LinkedList<(Key Key, Task<Texture> Job)> byAge = [];
        private long bytes;

        public Task<Texture> Request(Key key)
        {
            lock (entries)
            {
                if (entries.TryGetValue(key, out var entry))
                    byAge.Remove(entry);
                else
                    entry = Start(key);
                byAge.AddLast(entry);
                while (bytes > MaxBytes && byAge.First!.Value.Key is var oldest)
                {
                    entries.Remove(oldest);
                    byAge.RemoveFirst();
                    bytes -= oldest.Bytes;
                }
                return entry.Value.Job;
            }
        }

        private LinkedListNode<(Key, Task<Texture>)> Start(Key key)
        {
            bytes += key.Bytes;
            return entries[key] = new((key, Task.Run(() => key.Source.Rasterise(key.Width, key.Height))));
        }
    }
}
