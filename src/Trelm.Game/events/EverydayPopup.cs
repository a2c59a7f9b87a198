namespace Zeltar;

/// <summary>The panel of an event that players open often: its window springs up quickly and goes without ceremony.</summary>
public abstract class EverydayPopup(string windowName = "Windows", string closeName = "btn_Quit")
    : EventPopup(windowName, closeName)
{
    public sealed override void OpenAnim() => windows.PopIn();

    public sealed override void CloseAnim() { }
}
