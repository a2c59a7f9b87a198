namespace Zeltar;

/// <summary>An event's panel of one window, which pops in and has a close button.</summary>
public abstract class EventPopup(string windowName = "Windows", string closeName = "btn_Quit") : EventView
{
    protected RectNode windows { get; private set; } = null!;

    public sealed override void OnAwake()
    {
        windows = m_obj.At<RectNode>(windowName);
        windows.At<Button>(closeName).Clicked += Close;
        Generate();
    }

    public override void OpenAnim() => windows.PopIn(0.5f);

    public override void CloseAnim() => windows.PopOut();

    /// <summary>Binds what is in the window, once.</summary>
    protected virtual void Generate() { }
}
