namespace Trelm.Content;

/// <summary>What the dialogs of the older ranking, the regions and the countries have in common.</summary>
internal static class ListWidgets
{
    /// <summary>An illustration across the top of a window, down to 380.</summary>
    public static void AddBanner(this RectNode window, string art) =>
        window.AddImage("Banner", Art.At("rank/dormant/art/" + art), 870, 310).Top(225).AddSparkles(760, 240, count: 6);

    /// <summary>A card that turns gold while it is chosen; the caller writes on it, in brown.</summary>
    public static RectNode AddChoiceCard(this Node parent, string name, Vector2 size, ToggleGroup group, bool chosen = false)
    {
        var card = parent.AddGroup(name, size.X, size.Y);
        card.AddCard("Off", size.X, size.Y);
        card.AddCard("On", size.X, size.Y, Palette.Gold);
        return card.AsChoice(group, chosen);
    }

    /// <summary>A hidden line under a bus, for a list with nothing in it. Without a key the panel's code writes it.</summary>
    public static RectNode AddNotice(this Node list, string name, string? key)
    {
        var style = Lettering.OnCream(48);
        var notice = key is null ? list.AddText(name, "", style, 700, 120) : list.AddLabel(name, key, style, 700, 120);
        notice.AddImage("Bus", Art.Kit("bus"), 280).Center(0, 170).Bobbing(6);
        return notice.Center(0, -110).Hidden();
    }
}
