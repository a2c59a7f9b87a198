namespace Trelm.Content;

/// <summary>The template of <see cref="UI_PreLoadingPanel"/>: the logo and a progress bar over one of three streets.</summary>
internal sealed class PreLoadingPanel : IContentModule
{
    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Panel/UI_PreLoadingPanel", Build);

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();

        // Also what shows for the frame or two in which a street is still being rasterised.
        panel.AddGroup("Sky").With(new Image { Color = Color.Hex(0x6CC4FF) });
        var streets = panel.AddGroup("Parent");
        foreach (var street in (string[])["town", "coast", "hills"])
            streets.AddGroup(street).With(new Image { Picture = Art.At($"screens/overlays/art/loading_{street}") });
        panel.AddImage("Logo", Art.Kit("logo"), 900, 420).Top(420);

        var bar = panel.AddProgressBar("Loading", 800, 72, Palette.Gold, "Full").Bottom(220);
        bar.AddLabel("Text", "加载中", Lettering.Outlined(50), 600, 80).Center(0, -96);
        bar.AddGroup("Bus", 0, 0).AddImage("Picture", Art.Kit("bus"), 170).Center(0, 20);
        return panel;
    }
}
