namespace Trelm.Content;

/// <summary>
/// Lengthens a feature button downwards while its name takes two lines, so that the streamer grows under its first
/// line and leaves the picture above it uncovered; a column moves the buttons below down to make room.
/// </summary>
internal sealed class TwoLineStreamer : Component
{
    // A second line of the 32-unit name, with its leading.
    public const float LineRise = 38;

    private Text? name;
    private (RectNode Node, float Y, float Share)[] lifted = [];
    private (float Height, float Y) button;
    private float shown;

    protected override void OnStart()
    {
        name = Node.At<Text>("textname");
        var rect = (RectNode)Node;
        button = (rect.SizeDelta.Y, rect.AnchoredPosition.Y);
        var bottom = Alignment.Bottom.Fraction();
        // The button's foot goes down by a line and its top stays. Against the foot, the streamer and the texts on it
        // grow upwards, so their middles rise by half a line; a lock or a timer that stands on the streamer rises by a
        // whole line, and so stays where it was. A fill bar lies on the streamer's foot and goes down with it.
        lifted = [.. from node in Node.Children.OfType<RectNode>()
            where node.AnchorMin == bottom && node.Name != "Full"
            select (node, node.AnchoredPosition.Y, node.Name == "streamer" || node.Get<Text>() is not null ? 0.5f : 1f)];
    }

    protected override void OnLateUpdate()
    {
        if (name is null)
            return;
        var rise = name.Node.ActiveInHierarchy && name.Layout.LineCount > 1 ? LineRise : 0;
        if (rise == shown)
            return;
        shown = rise;
        var rect = (RectNode)Node;
        rect.SizeDelta = rect.SizeDelta with { Y = button.Height + rise };
        // A column places its buttons itself, from the top; one that stands alone keeps its top where it was.
        if (rect.Parent?.Get<LayoutGroup>() is not { Enabled: true })
            rect.AnchoredPosition = rect.AnchoredPosition with { Y = button.Y - rise * (1 - rect.Pivot.Y) };
        foreach (var (node, y, share) in lifted)
        {
            node.AnchoredPosition = node.AnchoredPosition with { Y = y + rise * share };
            if (node.Name == "streamer")
                node.SizeDelta = node.SizeDelta with { Y = FeatureButtons.StreamerHeight + rise };
        }
    }
}
