namespace Zeltar;

/// <summary>A component that is told the selected locale whenever it is enabled, and of each change while it stays so.</summary>
public abstract class LocaleFollower : Component
{
    protected abstract void Follow(Locale locale);

    protected override void OnEnable()
    {
        Localization.SelectedLocaleChanged += Follow;
        Follow(Localization.SelectedLocale);
    }

    protected override void OnDisable() => Localization.SelectedLocaleChanged -= Follow;
}
