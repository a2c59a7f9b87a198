namespace Zeltar;

/// <summary>Draws a line through the text on its node, as through an old price.</summary>
public sealed class StrikethroughText : Component
{
    public Color lineColor = new(1, 0, 0);
    public float thickness = 2;
    public float verticalOffset;

    /// <summary>Adds the text's preferred width to the line, which already spans the box: meant for a box of no width.</summary>
    public bool autoSize = true;

    private Image? lineImage;

    public void CreateStrikethrough()
    {
        lineImage ??= new RectNode("StrikethroughLine", Node).Add(new Image { RaycastTarget = false });
        lineImage.Color = lineColor;
        var line = lineImage.Rect;
        (line.AnchorMin, line.AnchorMax) = (new Vector2(0, 0.5f), new Vector2(1, 0.5f));
        line.SizeDelta = new Vector2(0, thickness);
        line.AnchoredPosition = new Vector2(0, verticalOffset);
        line.SetAsFirstSibling();
        OnUpdate();
    }

    public void AdjustLineWidth()
    {
        if (lineImage is not null && Node.Get<Text>() is { } text)
            lineImage.Rect.SizeDelta = new Vector2(text.PreferredWidth, thickness);
    }

    public void SetStrikethroughVisible(bool visible) => lineImage?.Node.SetActive(visible);

    protected override void OnStart() => CreateStrikethrough();

    protected override void OnUpdate()
    {
        if (autoSize)
            AdjustLineWidth();
    }

    protected override void OnDestroy() => lineImage?.Node.Destroy();
}
