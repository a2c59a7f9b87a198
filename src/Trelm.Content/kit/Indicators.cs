namespace Trelm.Content;

/// <summary>Widgets that show an amount, a time, a reward or a person.</summary>
internal static class Indicators
{
    // As the profile's grid shows a frame: a head of 96 units in one of 150.
    private const float HeadInFrame = 0.64f;

    /// <summary>
    /// A groove with a bar in it; set the <see cref="Image.FillAmount"/> of the child <paramref name="fillName"/>.
    /// </summary>
    public static RectNode AddProgressBar(
        this Node parent, string name, float width, float height = 56, Color? tone = null, string fillName = "Fill")
    {
        var track = parent.AddImage(name, Skins.Track(Color.Hex(0x6A5A78)), width, height);
        track.AddBarFill(fillName, width - height * 0.2f, height * 0.8f, tone ?? Palette.Green);
        return track;
    }

    /// <summary>The bar alone, empty, for a panel that has it beside its groove and not in it.</summary>
    public static RectNode AddBarFill(this Node parent, string name, float width, float height, Color tone)
    {
        var fill = parent.AddImage(name, Skins.Bar(tone), width, height);
        fill.Require<Image>().FillAmount = 0;
        return fill;
    }

    /// <summary>A dark capsule with a picture on its left end and a text that the panel's code writes.</summary>
    public static RectNode AddChip(
        this Node parent, string name, Picture icon, float width, float height = 64, string textName = "Text")
    {
        var chip = parent.AddPlate(name, Palette.Navy.WithAlpha(0.8f), width, height, radius: 48);
        var style = Lettering.On(Palette.Navy, MathF.Round(height * 0.58f)) with { Font = FontRole.Number, Wrap = false };
        chip.AddText(textName, "", style, width - height * 1.2f, height).Center(height * 0.3f, 1);
        chip.AddImage("Icon", icon, height * 1.2f).Left(height * 0.25f, height * 0.04f);
        return chip;
    }

    public static RectNode AddCountdown(this Node parent, string name, string textName = "Text", float width = 300) =>
        parent.AddChip(name, Art.Kit("clock"), width, textName: textName);

    /// <summary>A reward's picture ("Icon") with its amount ("Count") at the foot.</summary>
    /// <param name="isFrame">Whether the picture is a profile frame (see <see cref="AddPrizePicture"/>).</param>
    public static RectNode AddReward(
        this Node parent, string name, Picture? picture, string amount, float size = 150, bool isFrame = false)
    {
        var reward = parent.AddGroup(name, size, size);
        reward.AddPrizePicture("Icon", picture, size * 0.86f, isFrame).Center(0, size * 0.07f);
        var style = Lettering.Outlined(Math.Max(32, MathF.Round(size * 0.28f))) with { Wrap = false };
        reward.AddText("Count", amount, style, size * 1.1f, style.Size * 1.4f).Bottom(size * 0.1f);
        return reward;
    }

    /// <summary>
    /// The picture of a prize, fitted into a square. A profile frame holds the player's head ("Wearer"), under its rim
    /// ("Rim"): a bare rim would read as an empty box.
    /// </summary>
    public static RectNode AddPrizePicture(this Node parent, string name, Picture? picture, float size, bool isFrame)
    {
        if (!isFrame)
            return parent.AddImage(name, picture, size);
        var framed = parent.AddGroup(name, size, size);
        framed.AddImage("Wearer", null, size * HeadInFrame).With(new WearersHead());
        framed.AddImage("Rim", picture, size);
        return framed;
    }

    /// <summary>As <see cref="AddReward"/>, on a card.</summary>
    public static RectNode AddRewardTile(
        this Node parent, string name, Picture? picture, string amount, float size = 180, Color? tone = null,
        bool isFrame = false)
    {
        var tile = parent.AddReward(name, picture, amount, size * 0.8f, isFrame);
        tile.Size = new(size);
        tile.At<RectNode>("Count").Bottom(size * 0.22f);
        return tile.With(new Image { Picture = Skins.Card(tone ?? Palette.Paper), RaycastTarget = false });
    }

    /// <summary>
    /// A tilted seal for a discount or a boast; <paramref name="key"/> may also be plain figures such as "-50%".
    /// Long words make it larger; see <see cref="SealFit"/>.
    /// </summary>
    public static RectNode AddPriceTag(this Node parent, string name, string key, float size = 170, Color? tone = null)
    {
        // The letters keep to the seal's round middle, clear of its points.
        var seal = parent.AddImage(name, Skins.Seal(tone ?? Palette.Red), size * SealFit.Reach).Tilted(12);
        var style = Lettering.On(tone ?? Palette.Red, MathF.Max(32, MathF.Round(size * 0.27f))) with { MinSize = 20 };
        seal.AddLabel("Text", key, style, size * SealFit.TextWidth, size * SealFit.TextHeight)
            .With(new CarriedText()).With(new SealFit { Size = size });
        return seal;
    }

    /// <summary>A hidden dot, "RedDot", on the node's top right corner.</summary>
    public static RectNode AddRedDot(this Node owner) =>
        owner.AddImage("RedDot", Art.Kit("red_dot"), 54).Pin(Alignment.TopRight, -14, -14).Hidden();

    /// <summary>Gives the node a dot that follows the red-dot tree.</summary>
    public static RectNode WithBadge(this RectNode owner, BadgeName badge) =>
        owner.With(new RedPoint { m_BadgeName = badge, m_PointObj = owner.AddRedDot() });

    /// <summary>A face, with its frame as the child "Frame"; the panel's code sets both pictures.</summary>
    public static RectNode AddAvatar(this Node parent, string name, float size)
    {
        var face = parent.AddImage(name, null, size);
        face.AddImage("Frame", null, size * 1.2f);
        return face;
    }
}
