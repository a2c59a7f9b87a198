/*
 * Registers the builder of the language window, which fills a two-column grid with one toggle for
 * each entry of OwnNames. All the toggles join one group, so they act as a single choice.
 */
namespace Trelm.Content;

/// <summary>The template of <see cref="UI_LanguagePanel"/>: twelve cards, each labelled in its own language.</summary>
internal sealed class LanguagePanel : IContentModule
{
    /// <summary>
    /// Two columns and their gap take 798 of the view's 840; six rows with five gaps take 906 of
    /// its 950.
    /// </summary>
    private static readonly Vector2 Cell = new(390, 136);

    /// <summary>
    /// The position sets the node's name, Toggle1 for the first and Toggle12 for the last, so a new
    /// order would put languages under other names.
    /// </summary>
    private static readonly string[] OwnNames =
        ["English", "Français", "简体中文", "繁體中文", "ไทย", "日本語", "한국어", "Русский", "Español", "Português", "Indonesia", "Deutsch"];

    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Panel/UI_LanguagePanel", Build);

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop();
        var window = panel.AddWindow("Window", 940, 1380);
        window.AddTitle("Title", "语言");
        window.AddCloseButton("BtnClose");
        window.AddRays(380).Top(240);
        window.AddImage("Globe", Art.At("screens/settings/art/languages"), 400, 220).Top(240).Bobbing(6);

        window.AddScrollGrid("Scroll View", 840, 950, columns: 2, Cell, spacing: 18, out var content).Bottom(545);
        var group = content.Add<ToggleGroup>();
        foreach (var (index, name) in OwnNames.Index())
            AddChoice(content, $"Toggle{index + 1}", name).AsChoice(group);
        return panel;
    }

    /// <summary>
    /// The On card is added after Off at the same size and so covers it, which is why both carry
    /// the label.
    /// </summary>
    private static RectNode AddChoice(Node parent, string name, string language)
    {
        var choice = parent.AddGroup(name, Cell.X, Cell.Y);
        choice.AddCard("Off", Cell.X, Cell.Y).AddText("Text", language, Lettering.OnCream(48), 330, 100).Center(0, 5);
        var on = choice.AddCard("On", Cell.X, Cell.Y, Palette.Green);
        on.AddText("Text", language, Lettering.On(Palette.Green), 330, 100).Center(0, 5);
        on.AddImage("Tick", Art.Kit("tick"), 72).Pin(Alignment.TopRight, -26, -22);
        return choice;
    }
}
