namespace Trelm.Content;

/// <summary>The buttons. Green confirms, amber costs coins or money, blue with a film plays a video.</summary>
internal static class Buttons
{
    public const float Height = 140;

    // The face of a pill sits above its lip, and so does whatever is written on it.
    private const float FaceRise = 0.07f;
    private const float SmallestTarget = 96;

    /// <summary>Makes any widget a button.</summary>
    public static RectNode Tappable(this RectNode node)
    {
        var shortest = Math.Min(node.Size.X, node.Size.Y);
        node.Solid().Require<Graphic>().RaycastMargin = shortest > 0 ? Math.Max(0, SmallestTarget - shortest) / 2 : 0;
        return node.With(new Button());
    }

    /// <summary>An empty pill; see <see cref="WithCaption"/>, <see cref="WithValue"/> and <see cref="WithIcon"/>.</summary>
    public static RectNode AddPill(this Node parent, string name, Color tone, float width, float height = Height)
    {
        var pill = parent.AddImage(name, Skins.Pill(tone), width, height).With(new PillFace { Tone = tone });
        pill.Require<Image>().PictureScale = height / Height;
        return pill.Tappable();
    }

    /// <summary>A pill with a localized caption.</summary>
    public static RectNode AddButton(this Node parent, string name, Color tone, string key, float width, float height = Height) =>
        parent.AddPill(name, tone, width, height).WithCaption(key);

    public static RectNode AddVideoButton(this Node parent, string name, string key, float width, float height = Height) =>
        parent.AddButton(name, Palette.Blue, key, width, height).WithIcon(Art.Kit("film"));

    /// <summary>An amber pill whose first text is a price; add <see cref="WithIcon"/> for a price in coins.</summary>
    public static RectNode AddPriceButton(
        this Node parent, string name, string price, float width, float height = Height, string textName = "Text") =>
        parent.AddPill(name, Palette.Amber, width, height).WithValue(price, textName);

    /// <summary>A square pill that shows a picture.</summary>
    public static RectNode AddIconButton(this Node parent, string name, Picture icon, float size = 120, Color? tone = null)
    {
        var button = parent.AddPill(name, tone ?? Palette.Blue, size, size);
        button.Require<Image>().PictureScale = size / 200;
        button.AddImage("Icon", icon, size * 0.68f).Center(0, size * 0.05f);
        return button;
    }

    /// <summary>The round red button on a window's top right corner.</summary>
    public static RectNode AddCloseButton(this RectNode window, string name) =>
        window.AddImage(name, Art.Kit("close"), 112).Tappable().Pin(Alignment.TopRight, -38, -42);

    /// <summary>Writes a localized text on a pill.</summary>
    public static RectNode WithCaption(this RectNode pill, string key, string textName = "Text")
    {
        pill.WithValue("", textName).At(textName).Add(new LocalizedText { Key = key });
        return pill;
    }

    /// <summary>Writes on a pill a number, or a text that the panel's code replaces.</summary>
    public static RectNode WithValue(this RectNode pill, string value, string textName = "Text")
    {
        var height = pill.Size.Y;
        var style = Lettering.On(pill.Require<PillFace>().Tone, MathF.Round(height * 0.39f));
        pill.AddText(textName, value, style, 0, 0).With(new CarriedText())
            .Stretch(new Insets(height * 0.2f, height * (0.13f - FaceRise), height * 0.2f, height * (0.13f + FaceRise)));
        return pill;
    }

    /// <summary>Puts a picture at the left of a pill and moves the pill's text aside.</summary>
    public static RectNode WithIcon(this RectNode pill, Picture icon, string iconName = "Icon")
    {
        var height = pill.Size.Y;
        // The text moves aside, and may come a little nearer the right end, as it stands off centre anyway.
        if (pill.GetInChildren<Text>()?.Node is RectNode text)
            (text.OffsetMin, text.OffsetMax) = (text.OffsetMin + new Vector2(height * 0.62f, 0), text.OffsetMax + new Vector2(height * 0.03f, 0));
        // Well into the rounded end: a text that fills its room would otherwise touch the picture.
        pill.AddImage(iconName, icon, height * 0.6f).Left(height * 0.42f, height * FaceRise);
        return pill;
    }

    private sealed class PillFace : Component
    {
        public Color Tone { get; init; }
    }
}
