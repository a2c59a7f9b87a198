namespace Zeltar;

/// <summary>A pool of list rows copied from one row under one parent.</summary>
public sealed class ItemPool<T> where T : Component
{
    private readonly List<T> _pool = [];
    private readonly Queue<T> _queue = [];
    private readonly Node rootTransform;
    private readonly T rowTemplate;

    public ItemPool(T rowTemplate, int count, Node root)
    {
        this.rowTemplate = rowTemplate;
        rootTransform = root;
        for (var i = 0; i < count; i++)
            _queue.Enqueue(MakeRow());
    }

    /// <summary>The rows handed out.</summary>
    public IReadOnlyList<T> Pool => _pool;

    public int count => _pool.Count;

    /// <summary>A free row, still inactive: the caller fills and activates it.</summary>
    public T GetNewItem()
    {
        _pool.Add(_queue.TryDequeue(out var row) ? row : MakeRow());
        return _pool[^1];
    }

    public void RecycleUIItem(T item)
    {
        if (!_pool.Remove(item))
            return;
        item.Node.SetActive(false);
        _queue.Enqueue(item);
    }

    public void RecycleAll()
    {
        while (_pool is [var row, ..])
        {
            RecycleUIItem(row);
            row.Node.SetParent(rootTransform);
        }
    }

    /// <summary>Destroys every row; the pool makes new ones on demand.</summary>
    public void CleanAll()
    {
        RecycleAll();
        while (_queue.TryDequeue(out var row))
            row.Node.Destroy();
    }

    private T MakeRow()
    {
        var copy = rowTemplate.Node.Copy(rootTransform);
        copy.SetActive(false);
        return copy.Get<T>()!;
    }
}
