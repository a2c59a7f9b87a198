namespace Zeltar;

/// <summary>A panel of the red-dot demonstration, which its button closes.</summary>
public sealed class BadgeDemoPanel : Component
{
    public Button? close;

    protected override void OnCreate() => close?.Clicked += () => Node.SetActive(false);
}
