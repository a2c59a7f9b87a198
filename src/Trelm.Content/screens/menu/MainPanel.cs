/*
 * Builds the main menu page and registers it in the catalog, which gets Build as the template's
 * factory. Build sets out the title, player, settings and play button itself, and has
 * FeatureButtons fill two columns pinned to the upper corners. The two feature buttons beside the
 * play button belong to no column.
 */
namespace Trelm.Content;

/// <summary>The template of <see cref="UI_MainPanel"/>: a clear page that frames the menu's 3D scene with buttons.</summary>
internal sealed class MainPanel : IContentModule
{
    private const float PlayHeight = 372;

    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Panel/UI_MainPanel", Build);

    private static RectNode Build()
    {
        var panel = Frames.NewPanel().Solid();
        panel.AddImage("img_Title", Art.Kit("logo"), 620, 290).Top(310).Bobbing(7);
        AddPlayer(panel);
        panel.AddIconButton("Btn_Setting", Art.Kit("gear"), 112).Pin(Alignment.TopLeft, 272, -84);
        AddAgeRating(panel);

        var groups = panel.AddGroup("Groups");
        FeatureButtons.AddLeft(AddColumn(groups, "Left", Alignment.TopLeft, 124));
        FeatureButtons.AddRight(AddColumn(groups, "Right", Alignment.TopRight, -124));

        // Outside a column, TwoLineStreamer moves the button itself to keep its top in place: with
        // a middle pivot, a second line takes it from 372 to 372 - 19 = 353.
        panel.AddFeature("Btn_Map", "map", Palette.Teal).Named("旅程").Bottom(PlayHeight, -424);
        var travel = panel.AddFeature("Btn_PlayChallenge", "travel", Palette.Blue).Named("环球旅行");
        // WithLock returns the button and not the lock, so the placing and hiding that follow
        // apply to the whole button.
        travel.WithLock("Lock").Bottom(PlayHeight, 424).Hidden();

        panel.AddPill("Btn_Play", Palette.Green, 560, 196).WithValue("").Bottom(PlayHeight);
        return panel;
    }

    /// <summary>
    /// The head's middle is 104 from the screen's left side. A plate of 262 centred there would
    /// start at -27; the shift of 30 makes it start at 3.
    /// </summary>
    private static void AddPlayer(Node panel)
    {
        var head = panel.AddImage("Btn_Head", null, 144).Tappable().Pin(Alignment.TopLeft, 104, -96);
        head.AddImage("img_frame", null, 144);
        // Wider than the head, and out to the right, where the screen leaves room.
        head.AddPlate("NamePlate", Palette.Navy.WithAlpha(0.8f), 262, 52, radius: 26).Bottom(-22, 30);
        head.AddText("txt_name", "", Lettering.On(Palette.Navy, 32).Verbatim() with { MinSize = 20 }, 214, 46).Bottom(-19, 30);
    }

    private static void AddAgeRating(Node panel)
    {
        var rating = panel.AddCard("img_limited", 96, 104, Palette.Green).Pin(Alignment.TopLeft, 400, -84).Hidden();
        rating.AddText("Age", "0+", Lettering.On(Palette.Green, 44), 84, 70).Center(0, 6);
    }

    private static RectNode AddColumn(Node groups, string name, Alignment corner, float x)
    {
        const float top = 232;
        const float height = 1200;
        // Pin places the column's middle, so half the height is added to the top margin: -232 -
        // 600 = -832.
        return groups.AddGroup(name, 210, height).Pin(corner, x, -top - height / 2).AsColumn(14, Alignment.Top);
    }
}
