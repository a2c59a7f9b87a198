namespace Zeltar;

/// <summary>A button that is never locked and opens one panel.</summary>
internal abstract class PanelButton(Node root, E_UIPanel panel) : FeatureButton(root)
{
    protected override void OnClick() => Open(panel);
}
