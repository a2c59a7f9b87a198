namespace Trelm.Content;

/// <summary>
/// Hangs the station's name on the first of its boards that holds it at three quarters of its size or more, or
/// else on the one that holds it largest, and puts the name in the middle of that board's face.
/// </summary>
internal sealed class NameBoardFit : Component
{
    private const float Shrink = 0.75f;

    private WorldText? label;
    private Vector3 first;
    private string fitted = "";

    public required MeshRenderer Renderer { get; init; }

    /// <summary>From the smallest board to the largest.</summary>
    public required Board[] Boards { get; init; }

    protected override void OnStart() => (label, first) = (Node.Require<WorldText>(), Node.LocalPosition);

    protected override void OnLateUpdate()
    {
        if (label is null || label.Value == fitted)
            return;
        fitted = label.Value;
        var heights = Boards.Select(board => HeightOn(label, board)).ToList();
        var index = heights.FindIndex(height => height >= Shrink * label.Height);
        var chosen = Boards[index >= 0 ? index : heights.IndexOf(heights.Max())];
        HeightOn(label, chosen);
        Renderer.Mesh = chosen.Mesh;
        Node.LocalPosition = first + chosen.Rise;
    }

    private static float HeightOn(WorldText label, Board board)
    {
        (label.MaxWidth, label.MaxLines) = (board.Width, board.Lines);
        return label.DrawnHeight;
    }

    /// <param name="Width">What the name may take of it, in the label's units.</param>
    /// <param name="Rise">From the middle of the first board's face to the middle of this one's.</param>
    public sealed record Board(Mesh Mesh, float Width, int Lines, Vector3 Rise);
}
