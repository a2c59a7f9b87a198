namespace Trelm.Content;

/// <summary>A value that all runs share while any of them holds it, and that is made anew once none does.</summary>
internal sealed class WeakLazy<T>(Func<T> make) where T : class
{
    private readonly WeakReference<T?> made = new(null);

    public T Value
    {
        get
        {
            lock (made)
            {
                if (!made.TryGetTarget(out var value))
                    made.SetTarget(value = make());
                return value;
            }
        }
    }
}
