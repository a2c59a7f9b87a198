namespace Zeltar;

/// <summary>Gives the text on its node the face that suits the selected language.</summary>
public sealed class FontLocaliztion : LocaleFollower
{
    // Each role falls back to an installed Thai face character by character.
    public const FontRole ThaiFont = FontRole.Body;
    public const FontRole DisplayFont = FontRole.Title;
    public const FontRole DefaultFont = FontRole.Body;

    public void ChangeFont(Locale locale)
    {
        if (Node.Get<Text>() is not { } text)
            return;
        text.Style = text.Style with
        {
            Font = locale.Name switch
            {
                "Thai (th)" => ThaiFont,
                "Chinese (Simplified) (zh)" or "English (en)" => DisplayFont,
                _ => DefaultFont,
            },
        };
    }

    protected override void Follow(Locale locale) => ChangeFont(locale);
}
