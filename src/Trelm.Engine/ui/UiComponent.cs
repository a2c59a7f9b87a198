namespace Trelm.Engine;

/// <summary>A component that lives on a <see cref="RectNode"/>.</summary>
public abstract class UiComponent : Component
{
    public RectNode Rect => Node as RectNode ?? throw new InvalidOperationException($"\"{Node.Name}\" is not a RectNode");
}
