/*
 * Builds the award card: a second copy of the gift picture lies over the first and fills from the
 * bottom, both texts start empty, and Item_Award is attached last, once its nodes exist.
 */
namespace Trelm.Content;

/// <summary>The nodes of an <see cref="Item_Award"/>.</summary>
internal static class AwardCard
{
    public static RectNode Add(Node parent)
    {
        var card = parent.AddGroup("item_Award", 300, 300).Solid().With(new Button { Sinks = false });
        var picture = card.AddImage("AwardGrayImg", Art.Kit("gift"), 270).Center(0, 12);
        picture.AddImage("AwardHeightImg", Art.Kit("gift"), 270).Require<Image>().Fill = ImageFill.FromBottom;
        card.AddText("AwardName", "", Lettering.Outlined(32), 440, 46).Center(0, -138);
        card.AddText("ProgressText", "", Lettering.Outlined(48), 200, 70);
        return card.With(new Item_Award());
    }
}
