namespace Zeltar;

/// <summary>
/// Makes the <see cref="Text"/> on its node show a key of the general table, in whichever language is selected.
/// </summary>
public sealed class LocalizedText : LocaleFollower
{
    private string? written;

    public string Key
    {
        get;
        set
        {
            (field, written) = (value, null);
            if (Node is not null)
                Follow(Localization.SelectedLocale);
        }
    } = "";

    protected override void Follow(Locale locale)
    {
        // Once a panel has written the label itself, the key was only a placeholder.
        if (Node.Get<Text>() is not { } text || (written is not null && text.Value != written))
            return;
        text.Value = written = StringLocalization.TextOf(Localization.GetTable(StringLocalization.StringTableName, locale), Key);
    }
}
