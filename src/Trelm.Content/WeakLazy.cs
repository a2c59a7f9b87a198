namespace Trelm.Content;

/// <summary>A value that all runs share while any of them holds it, and that is made anew once none does.</summary>
internal sealed class WeakLazy<T>(Func<T> make) where T : class
{
    private readonly WeakReference<T?> made = new(null);

    /// <summary>What <see cref="Prepare"/> started: it holds the value until the next read takes it.</summary>
    private Task<T>? making;

    /// <summary>Waits for the value if another thread is making it.</summary>
    public T Value
    {
        get
        {
            lock (made)
            {
                making = null;
                return Made();
            }
        }
    }

    /// <summary>Starts making the value on another thread, unless it is made or being made.</summary>
    public void Prepare()
    {
        lock (made)
        {
            if (making is null && !made.TryGetTarget(out _))
                making = Task.Run(() =>
                {
                    lock (made)
                        return Made();
                });
        }
    }

    private T Made()
    {
        if (!made.TryGetTarget(out var value))
            made.SetTarget(value = make());
        return value;
    }
}
