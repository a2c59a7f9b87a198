namespace Zeltar;

/// <summary>Keeps each cell of the pager's grid as large as the canvas, whose height follows the window's shape.</summary>
public sealed class CanvasSizedCells : Component
{
    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate() => Node.Require<GridLayout>().CellSize = Canvas.Size;
}
