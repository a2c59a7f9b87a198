namespace Zeltar;

/// <summary>Lets each button of the red-dot demonstration open the panel at the same place in its list.</summary>
public sealed class BadgeDemoScene : Component
{
    public List<Button> buttons = [];
    public List<BadgeDemoPanel> panels = [];

    protected override void OnStart()
    {
        foreach (var (button, panel) in buttons.Zip(panels))
            button.Clicked += () => panel.Node.SetActive(true);
    }
}
