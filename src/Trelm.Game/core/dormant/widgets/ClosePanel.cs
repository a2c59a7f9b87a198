namespace Zeltar;

/// <summary>Handlers for a button that closes the window it sits in.</summary>
public sealed class ClosePanel : Component
{
    public void ClickBack()
    {
        Log.Info("ClickBack");
        Node.Parent?.SetActive(false);
    }

    public void ClickClose()
    {
        Log.Info("Close");
        Node.Parent?.Destroy();
    }
}
