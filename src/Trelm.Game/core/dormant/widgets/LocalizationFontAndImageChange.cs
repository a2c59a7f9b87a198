namespace Zeltar;

/// <summary>Shows one group of nodes in English and another in every other language.</summary>
public sealed class LocalizationFontAndImageChange : LocaleFollower
{
    public List<Node> English = [];
    public List<Node> Others = [];

    public void ChangeLanguage(Locale locale)
    {
        var (shown, hidden) = locale == Locale.English ? (English, Others) : (Others, English);
        hidden.ForEach(node => node.SetActive(false));
        shown.ForEach(node => node.SetActive(true));
    }

    protected override void Follow(Locale locale) => ChangeLanguage(locale);
}
