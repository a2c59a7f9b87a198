namespace Zeltar;

/// <summary>The canvas, its pager and the parent of each <see cref="E_UITrans"/>.</summary>
internal sealed class PanelLayers
{
    private static readonly string[] NamesAbovePager = ["_midBot", "Min", "MinTop", "Top", "System"];

    private RectNode[] parents = [];

    public RectNode? Canvas { get; private set; }

    public ScrollView? Pager { get; private set; }

    /// <summary>Binds the canvas first if that is still to do. Null without a canvas.</summary>
    public RectNode? GetPanelParent(E_UITrans layer)
    {
        if (!Canvas.IsAlive())
            Bind();
        return parents.ElementAtOrDefault((int)layer);
    }

    private static RectNode TryGetTrans(RectNode canvas, string transName)
    {
        if (canvas.Find(transName) is RectNode existing)
            return existing;
        var layer = new RectNode(transName, canvas);
        layer.Stretch();
        return layer;
    }

    private void Bind()
    {
        Canvas = World.Find("Canvas") as RectNode;
        if (Canvas is not { } canvas)
        {
            UXDebug.LogError("缺少名为Canvas的画布");
            return;
        }
        var pages = canvas.At<RectNode>("Bot/Bot");
        Pager = pages.GetInParents<ScrollView>();
        parents = [pages, .. NamesAbovePager.Select(name => TryGetTrans(canvas, name))];
    }
}
