namespace Trelm.Engine;

/// <summary>Pixels shared by every run in the process, made on the thread pool; the least recently asked for go first.</summary>
internal static class RasterCache
{
    /// <summary>Small, since a graphic keeps its own texture: the cache only lets graphics share one.</summary>
    private const long MaxBytes = 8 << 20;

    private static readonly Store Shared = new();

    /// <summary>
    /// A panel asks for dozens of pictures and texts at once; on every core they would hold up the frames that open it.
    /// </summary>
    private static readonly TaskFactory FewAtATime = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount * 3 / 8))
            .ConcurrentScheduler);

    /// <param name="urgent">The caller is about to wait for the pixels, so they do not queue behind others.</param>
    public static Task<Texture> Request(IRasterSource source, Vector2 pixels, bool urgent = false)
    {
        var (width, height) = Raster.WholePixels(pixels);
        var (key, workers) = (new Key(source, width, height), urgent ? Task.Factory : FewAtATime);
        // A text is quickly made and is equal to no other, so that keeping it would only fill the cache.
        return source is TextSource ? workers.StartNew(key.Rasterise) : Shared.Request(key, workers);
    }

    private readonly record struct Key(IRasterSource Source, int Width, int Height)
    {
        public long Bytes => 4L * Width * Height + 1024;

        public Texture Rasterise() => Source.Rasterise(Width, Height);
    }

    private sealed class Store
    {
        private readonly Dictionary<Key, LinkedListNode<(Key Key, Task<Texture> Job)>> entries = [];
        private readonly LinkedList<(Key Key, Task<Texture> Job)> byAge = [];
        private long bytes;

        public Task<Texture> Request(Key key, TaskFactory workers)
        {
            lock (entries)
            {
                if (entries.TryGetValue(key, out var entry))
                    byAge.Remove(entry);
                else
                    entry = Start(key, workers);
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

        private LinkedListNode<(Key, Task<Texture>)> Start(Key key, TaskFactory workers)
        {
            bytes += key.Bytes;
            return entries[key] = new((key, workers.StartNew(key.Rasterise)));
        }
    }
}
