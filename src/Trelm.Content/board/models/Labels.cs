namespace Trelm.Content;

/// <summary>The numbers and letters that stand on the board.</summary>
internal static class Labels
{
    private static readonly TextStyle Style = new() { Size = 40, Color = Color.White, OutlineColor = Color.Hex(0x33303A), OutlineWidth = 4 };

    public static WorldText Add(Node parent, float height) => new Node("Label", parent) { LocalPosition = new(0, height, 0) }
        .Add(new WorldText { Style = Style, Height = 1.4f, Billboard = true, OnTop = true });
}
