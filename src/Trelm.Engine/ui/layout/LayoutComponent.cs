namespace Trelm.Engine;

/// <summary>Sizes or places rectangles late in every frame while it is enabled.</summary>
public abstract class LayoutComponent : UiComponent
{
    /// <summary>Does the work now, for code that reads the result within the same frame.</summary>
    public abstract void Apply();

    protected override void OnEnable() => UiSystem.Current.Layouts.Add(this);

    protected override void OnDisable() => UiSystem.Current.Layouts.Remove(this);
}
