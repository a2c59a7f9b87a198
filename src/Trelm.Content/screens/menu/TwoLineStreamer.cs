namespace Trelm.Content;

/// <summary>
/// Lifts the top of a feature button's streamer while its name takes two lines, and what stands on the streamer with
/// it; the bottom stays, as the next button in the column starts right under it.
/// </summary>
internal sealed class TwoLineStreamer : Component
{
    // A second line of the 32-unit name, with its leading.
    public const float LineRise = 38;

    private Text? name;
    private (RectNode Node, float Y, float Share)[] lifted = [];

    protected override void OnStart()
    {
        name = Node.At<Text>("textname");
        var bottom = Alignment.Bottom.Fraction();
        // The streamer and the texts on it grow upwards, so their middles rise by half a line; a lock or a timer that
        // stands on the streamer rises by a whole line. A fill bar lies on the streamer's foot and stays.
        lifted = [.. from node in Node.Children.OfType<RectNode>()
            where node.AnchorMin == bottom && node.Name != "Full"
            select (node, node.AnchoredPosition.Y, node.Name == "streamer" || node.Get<Text>() is not null ? 0.5f : 1f)];
    }

    protected override void OnLateUpdate()
    {
        if (name is null)
            return;
        var rise = name.Node.ActiveInHierarchy && name.Layout.LineCount > 1 ? LineRise : 0;
        foreach (var (node, y, share) in lifted)
        {
            node.AnchoredPosition = node.AnchoredPosition with { Y = y + rise * share };
            if (node.Name == "streamer")
                node.SizeDelta = node.SizeDelta with { Y = FeatureButtons.StreamerHeight + rise };
        }
    }
}
