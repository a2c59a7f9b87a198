namespace Trelm.Content;

/// <summary>The template of <see cref="UI_PreLoadingPanel"/>: the logo and a progress bar over one of three streets.</summary>
internal sealed class PreLoadingPanel : IContentModule
{
    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Panel/UI_PreLoadingPanel", Build);

    /// <summary>All but the caption, which has to wait for the string tables.</summary>
    public static void AddCover(Node panel, params string[] streets)
    {
        // Also what shows for the frame or two in which a street is still being rasterised.
        panel.AddGroup("Sky").With(new Image { Color = Color.Hex(0x6CC4FF) });
        var pictures = panel.AddGroup("Parent");
        foreach (var street in streets)
            pictures.AddImage(street, Art.At($"screens/overlays/art/loading_{street}"), 1080, 1920).Add<CoversScreen>();
        panel.AddImage("Logo", Art.Kit("logo"), 900, 420).Top(420);

        // High enough for the caption to clear the advertisement that a level brings.
        var bar = panel.AddProgressBar("Loading", 800, 72, Palette.Gold, "Full").Bottom(250);
        bar.AddGroup("Bus", 0, 0).Center(-390, 0).AddImage("Picture", Art.Kit("bus"), 170).Center(0, 20);
    }

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        AddCover(panel, "town", "coast", "hills");
        panel.At("Loading").AddLabel("Text", "加载中", Lettering.Outlined(48), 600, 76).Center(0, -82);
        return panel;
    }
}
