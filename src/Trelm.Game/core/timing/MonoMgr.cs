namespace Zeltar;

/// <summary>Lends the frame loop to plain objects. A callback added twice runs twice.</summary>
public sealed class MonoMgr : MonoSingleton<MonoMgr>
{
    private const float SlowInterval = 0.5f;

    private Action? tempEvent;
    private Action? updateEvent;
    private float timer;

    /// <summary>Runs <paramref name="fun"/> every frame.</summary>
    public void Add(Action fun) => tempEvent += fun;

    public void Remove(Action fun) => tempEvent -= fun;

    /// <summary>Runs <paramref name="fun"/> twice a second; after a quiet spell, first on the next frame.</summary>
    public void AddUpdateListener(Action fun) => updateEvent += fun;

    public void RemoveUpdateListener(Action fun) => updateEvent -= fun;

    protected override void OnUpdate()
    {
        tempEvent?.Invoke();
        timer += Time.Delta;
        if (timer < SlowInterval || updateEvent is null)
            return;
        timer = 0;
        updateEvent();
    }
}
