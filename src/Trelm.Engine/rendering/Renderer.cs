namespace Trelm.Engine;

/// <summary>A component that cameras draw while it is enabled.</summary>
public abstract class Renderer : Component
{
    /// <summary>Among see-through things, a higher order is drawn later. Meshes come before quads.</summary>
    public int SortOrder { get; set; }

    protected override void OnEnable() => Stage.Current.Renderers.Add(this);

    protected override void OnDisable() => Stage.Current.Renderers.Remove(this);
}
