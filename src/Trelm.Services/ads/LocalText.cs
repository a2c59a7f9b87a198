namespace Trelm.Services;

/// <summary>Keeps a text in the game's language, which can change while the text is up.</summary>
internal sealed class LocalText(Action<string> show, string key) : Component
{
    protected override void OnEnable()
    {
        Localization.SelectedLocaleChanged += Translate;
        Translate(Localization.SelectedLocale);
    }

    protected override void OnDisable() => Localization.SelectedLocaleChanged -= Translate;

    private void Translate(Locale locale) => show(Bundle.Text(key));
}
