/*
 * Keeps the enabled layout components sorted by node depth, so a parent sizes its children before
 * they arrange their own; adding one makes the next Apply sort again.
 */
namespace Trelm.Engine;

/// <summary>The enabled layout components of a run, applied from the outside in.</summary>
internal sealed class LayoutPass
{
    private List<LayoutComponent> components = [];
    private bool sorted;

    public void Add(LayoutComponent component)
    {
        components.Add(component);
        sorted = false;
    }

    public void Remove(LayoutComponent component) => components.Remove(component);

    public void Apply()
    {
        // False sorts before true, so a node's fitter sizes the rectangle before its group fills
        // it.
        if (!sorted)
            components = [.. components.OrderBy(each => Depth(each.Node)).ThenBy(each => each is LayoutGroup)];
        sorted = true;
        foreach (var component in components)
            component.Apply();
    }

    private static int Depth(Node node) => node.Parent is { } parent ? Depth(parent) + 1 : 0;
}
