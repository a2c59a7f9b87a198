namespace Zeltar;

/// <summary>
/// The behaviour of one panel: a plain object that <see cref="UIManager"/> pairs with a copy of the panel's template.
/// It is woken once, then shown and hidden any number of times; two shows may follow each other without a hide.
/// </summary>
public abstract class IView
{
    private readonly List<TimerHandle> showTimers = [];

    public Node m_obj { get; set; } = null!;

    public RectNode transform { get; private set; } = null!;

    public void Wake()
    {
        transform = (RectNode)m_obj;
        OnAwake();
    }

    public void Show(object?[] args) => Show(immediate: false, args);

    public void Show(bool immediate, object?[] args)
    {
        StopTicking();
        CallOffTimers();
        if (!immediate)
            OpenAnim();
        OnShow(args);
    }

    public void Hide()
    {
        StopTicking();
        CallOffTimers();
        CloseAnim();
        OnHide();
    }

    public void Destroy() => OnDestroy();

    /// <summary>Added to every button that the panel has when it is first loaded.</summary>
    public void Click() => AudioMgr.Instance.PlayAudioOneShot(E_Audio.BtnClick);

    public abstract void OnAwake();

    /// <summary>Runs before the panel is put on its layer and activated.</summary>
    public abstract void OnShow(object?[] args);

    public abstract void OnHide();

    public virtual void OnDestroy() { }

    public virtual void OpenAnim() { }

    /// <summary>The panel disappears straight afterwards; nothing waits for the animation.</summary>
    public virtual void CloseAnim() { }

    /// <summary>
    /// Runs only after <see cref="TickEveryFrame"/> or <see cref="TickTwiceASecond"/>, until the next hide or show.
    /// </summary>
    public virtual void Update() { }

    protected void TickEveryFrame()
    {
        StopTicking();
        MonoMgr.Instance.Add(Update);
    }

    protected void TickTwiceASecond()
    {
        StopTicking();
        MonoMgr.Instance.AddUpdateListener(Update);
    }

    /// <summary>
    /// A one-shot timer of this show: the next hide or show calls it off, so that it cannot act on a later one.
    /// </summary>
    protected TimerHandle AfterShowing(float seconds, Action action)
    {
        var timer = Timers.After(seconds, action);
        showTimers.Add(timer);
        return timer;
    }

    protected void StopTicking()
    {
        MonoMgr.Instance.Remove(Update);
        MonoMgr.Instance.RemoveUpdateListener(Update);
    }

    private void CallOffTimers()
    {
        showTimers.ForEach(timer => timer.Cancel());
        showTimers.Clear();
    }
}
