/*
 * Maps each language code to a locale and a toggle. Generate fills the map, BindingBtnFunc
 * subscribes to its toggles, and OnShow turns on the one for the stored code. Choosing a toggle
 * sets the locale and stores the code.
 */
namespace Zeltar;

/// <summary>The language picker. A choice takes effect at once and the dialog stays open.</summary>
public sealed class UI_LanguagePanel : IView
{
    /// <summary>The stored language codes of "Toggle1" to "Toggle12".</summary>
    public static readonly IReadOnlyList<int> Codes = [0, 3, 1, 2, 26, 11, 10, 9, 6, 13, 22, 5];

    private readonly Dictionary<Locale, Toggle> toggles = [];
    private Node windows = null!;
    private Button quitBtn = null!;

    public override void OnAwake()
    {
        Generate();
        // Needs the map that Generate has just filled.
        BindingBtnFunc();
    }

    public override void OpenAnim() => windows.PopIn();

    /// <summary>
    /// The indexer throws for a locale outside the map, so LocaleOf must turn NotChosen, too, into
    /// one of the listed locales.
    /// </summary>
    public override void OnShow(object?[] args) =>
        toggles[Languages.LocaleOf(Prefs.GetInt(DataKey.Language, Languages.NotChosen))].IsOn = true;

    public override void OnHide() { }

    private void Generate()
    {
        windows = transform.At("Window");
        quitBtn = windows.At<Button>("BtnClose");
        // The order of Codes is the order of the rows: code 3 at index 1 belongs to "Toggle2".
        foreach (var (index, code) in Codes.Index())
            toggles[Languages.LocaleOf(code)] = windows.At<Toggle>($"Scroll View/Viewport/Content/Toggle{index + 1}");
    }

    private void BindingBtnFunc()
    {
        quitBtn.Clicked += () => UIManager.HideView(E_UIPanel.UI_LanguagePanel);
        foreach (var code in Codes)
            toggles[Languages.LocaleOf(code)].Changed += isOn => Choose(code, isOn);
    }

    private static void Choose(int code, bool isOn)
    {
        // The toggle that is switched off reports a change as well; only the one switched on is a
        // choice.
        if (!isOn)
            return;
        Localization.SelectedLocale = Languages.LocaleOf(code);
        Prefs.SetInt(DataKey.Language, code);
    }
}
