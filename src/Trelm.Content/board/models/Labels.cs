/*
 * Hangs outlined white text on a board node: Add makes a child at the given height and leaves
 * Value unset, so the caller fills it in.
 */
namespace Trelm.Content;

/// <summary>The numbers and letters that stand on the board.</summary>
internal static class Labels
{
    private static readonly TextStyle Style = new()
    {
        Size = 40,
        Color = Color.White,
        OutlineColor = Color.Hex(0x1D2B53),
        OutlineWidth = 4,
    };

    public static WorldText Add(Node parent, float height, float size = 1.4f) =>
        new Node("Label", parent) { LocalPosition = new(0, height, 0) }
            .Add(new WorldText { Style = Style, Height = size, OnTop = true, SortOrder = 1 });
}
