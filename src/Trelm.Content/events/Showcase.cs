namespace Trelm.Content;

/// <summary>The window of a seasonal offer: a scene, a line that praises it, a row of goods, and room for one button.</summary>
internal static class Showcase
{
    /// <summary>From the bottom of the window to its button.</summary>
    public const float ButtonUp = 165;

    private const float Gap = 14;

    // A second row of goods takes this much from the scene and adds the rest to the window.
    private const float RowHeight = 200;
    private const float SceneGives = 100;

    // The middle of a name's box above a card's bottom: the box stands 20 clear of it, above the lip.
    private const float NameUp = 58;

    // Wide enough for a name such as "Weihnachtsmarkt" at full size on one line, clear of the card's rounded corners.
    private const float NameWidth = 340;

    public static RectNode AddShowcase(
        this Node parent, string name, Season season, string titleKey, string pitchKey, Goods[] goods) =>
        parent.AddShowcase(name, season, titleKey, pitchKey, [goods]);

    /// <summary>A showcase whose goods stand in <paramref name="rows"/>; past one, each card is <see cref="RowHeight"/> high.</summary>
    public static RectNode AddShowcase(
        this Node parent, string name, Season season, string titleKey, string pitchKey, Goods[][] rows)
    {
        parent.AddBackdrop();
        var (extra, up) = rows.Length == 1 ? (0f, 0f) : (rows.Length * (RowHeight + Gap) + 26 - 270, SceneGives);
        var window = season.AddWindow(parent, name, titleKey, 1400 + extra - up, Season.SceneHeight - up).Center(0, -30);
        window.AddLabel("Pitch", pitchKey, Lettering.OnCream(44), 820, 130).Top(778 - up);
        var well = window.AddWell("Goods", 860, 270 + extra, season.Face.Shade(0.07f)).Top(995 - up + extra / 2);
        if (rows.Length == 1)
            well.AddGoods(rows[0], season.Frame, 820, 230, NameWidth);
        foreach (var (index, row) in rows.Index().Where(_ => rows.Length > 1))
        {
            var y = ((rows.Length - 1) / 2f - index) * (RowHeight + Gap);
            well.AddGroup($"Row{index}", 820, RowHeight).Center(0, y).AddGoods(row, season.Frame, 820, RowHeight, NameWidth);
        }
        return window;
    }

    /// <summary>A showcase with the vehicle and the passenger of a skin bundle on its stage.</summary>
    public static RectNode AddSkinShowcase(
        this Node parent, string name, Season season, string bundleId, string pitchKey, params Goods[] extras)
    {
        var bundle = SkinCatalogue.RowOf(bundleId);
        var skins = bundle.BundleParts.Select(SkinCatalogue.RowOf).ToArray();
        Goods[] goods = [.. skins.Select(skin => new Goods(skin.colorIcon!, NameKey: skin.name)), .. extras];
        // Three names fit a row at full size, but not with more goods beside them: then two to a row.
        Goods[][] rows = goods.Length > 3 ? [goods[..2], goods[2..]] : [goods];
        var window = parent.AddShowcase(name, season, bundle.name, pitchKey, rows);

        // On the ground, whatever the height of the scene.
        var stage = window.At("Scene").AddGroup("Stage", Season.SceneWidth, Season.SceneHeight).Bottom(Season.SceneHeight / 2);
        stage.AddGlow(760, season.Face.WithAlpha(0.45f)).Center(40, -90);
        stage.AddRays(760, Color.White.WithAlpha(0.55f)).Center(0, -30);
        stage.AddImage("Shadow", Skins.Glow, 100).Center(0, -236).Tinted(Palette.Navy.WithAlpha(0.45f))
            .LocalScale = new(7, 1.3f, 1);
        stage.AddImage("Vehicle", skins[0].colorIcon, 460).Center(-100, -48);
        stage.AddImage("Passenger", skins[1].colorIcon, 330).Center(205, -112);
        stage.AddSparkles(700, 440, 7);
        stage.Add(new Animator { Clips = [Arrive(), Idle()] }).PlayThenLoop("animation1", "animation2");
        return window;
    }

    /// <summary>Lines up a card for each of the goods, as large as fits.</summary>
    /// <param name="nameWidth">How wide a card with a name is at least, as far as the row leaves room.</param>
    public static void AddGoods(this Node parent, Goods[] goods, Color tone, float width, float height, float nameWidth = 0)
    {
        var plainWidth = Math.Min(height, (width + Gap) / goods.Length - Gap);
        var named = goods.Count(item => item.NameKey is not null);
        if (named > 0)
            nameWidth = Math.Min(nameWidth, (width - Gap * (goods.Length - 1) - plainWidth * (goods.Length - named)) / named);
        var widths = goods.Select(item => item.NameKey is null ? plainWidth : Math.Max(plainWidth, nameWidth)).ToArray();
        var left = -(widths.Sum() + Gap * (goods.Length - 1)) / 2;
        foreach (var (index, item) in goods.Index())
        {
            var cardWidth = widths[index];
            var card = parent.AddCard($"Item{index}", cardWidth, height, tone.Lighter(0.62f)).Center(left + cardWidth / 2, 0);
            left += cardWidth + Gap;
            var hasCaption = item is not { Amount: "", NameKey: null };
            var size = Math.Min(cardWidth - 22, height * 0.68f);
            var icon = card.AddPrizePicture("Icon", item.Picture, size, item.IsFrame);
            icon.Center(0, hasCaption ? height * 0.12f : 4);
            if (item.NameKey is { } key)
            {
                // Standing clear of the card's lip, a name of two lines pushes the picture up rather than cover it.
                var style = Lettering.Outlined(32) with { MinSize = 16, Alignment = Alignment.Bottom };
                var name = card.AddLabel("Name", key, style, cardWidth - 36, 76).Bottom(NameUp);
                var top = height * 0.12f + size / 2;
                card.Add(new PictureOverName { Picture = icon, Name = name.Require<Text>(), Largest = size, Top = top });
            }
            else
                // Clear of the card's rounded sides by a quarter of the letters' size.
                card.AddText("Count", item.Amount, Lettering.Outlined(48) with { Wrap = false }, cardWidth - 36, 70).Bottom(46);
        }
    }

    /// <summary>A warm light with rays, for a prize on a dark backdrop.</summary>
    public static RectNode AddSpotlight(this Node parent)
    {
        var light = parent.AddGlow(1300, Palette.Amber.Lighter(0.2f));
        light.AddRays(1200, Color.White.WithAlpha(0.6f));
        light.AddGlow(600, Palette.Cream);
        return light;
    }

    /// <summary>Hands the node to its grandparent without moving it, for a path that skips a level.</summary>
    public static RectNode MovedUp(this RectNode node)
    {
        var parent = node.Parent!;
        var place = parent.LocalPosition + node.LocalPosition;
        node.SetParent(parent.Parent);
        return node.Center(place.X, place.Y);
    }

    private static AnimationClip Arrive() => new AnimationClip("animation1", 1)
        .Keys("Vehicle", Channel.X, (0, -560), (0.7f, 0, Ease.OutBack))
        .Keys("Passenger", Channel.Scale, (0.5f, 0), (1, 1, Ease.OutBack));

    private static AnimationClip Idle() => new AnimationClip("animation2", 2.4f, loop: true)
        .Wave("Vehicle", Channel.Y, 4, cycles: 3)
        .Wave("Passenger", Channel.RotateZ, 4)
        .Wave("Passenger", Channel.ScaleY, 0.02f, cycles: 2);
}
