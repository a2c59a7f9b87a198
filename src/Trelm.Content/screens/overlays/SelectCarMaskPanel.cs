namespace Trelm.Content;

/// <summary>The template of <see cref="UI_SelectCarMaskPanel"/>: it shades the HUD and leaves the board open.</summary>
internal sealed class SelectCarMaskPanel : IContentModule
{
    private static readonly Color Shade = Color.Hex(0x10162E, 0.8f);

    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Panel/UI_SelectCarMaskPanel", Build);

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        panel.AddImage("Top", null, 1080, 160).Tinted(Shade).Solid().Top(80).Across();

        // The booster bar keeps its distance from the middle of the screen, however tall that is.
        var bottom = panel.AddImage("Bottom", null, 0, 0).Tinted(Shade).Solid().With(new ReachesWindowSides());
        (bottom.AnchorMin, bottom.AnchorMax) = (Vector2.Zero, new(1, 0.5f));
        (bottom.OffsetMin, bottom.OffsetMax) = (Vector2.Zero, new(0, -560));

        var prompt = panel.AddCard("_Prompt", 960, 200, Palette.Cream).Center(0, -700);
        prompt.AddRays(260).Left(130, 6);
        prompt.AddImage("Plane", Art.Item(2), 170).Left(130, 6).Swaying();
        prompt.AddLabel("Text", "点击车辆，送往VIP车位", Lettering.OnCream(50), 660, 160).Right(370, 6);
        return panel;
    }
}
