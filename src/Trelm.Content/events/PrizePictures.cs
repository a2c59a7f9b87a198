/*
 * Chooses a picture for a prize by its item and count, and adds prizes to a panel as labelled
 * rewards.
 */
namespace Trelm.Content;

/// <summary>How prizes look.</summary>
internal static class PrizePictures
{
    /// <summary>
    /// The first arm that fits wins, so the thresholds must fall: 150 coins get the bag, while 29
    /// get the plain item picture.
    /// </summary>
    extension(ItemPrize prize)
    {
        /// <summary>The more coins, the richer the picture.</summary>
        public Picture Picture => prize switch
        {
            { Item: ItemPrize.Coins, Count: >= 200 } => Art.Kit("coin_chest"),
            { Item: ItemPrize.Coins, Count: >= 100 } => Art.Kit("coin_bag"),
            { Item: ItemPrize.Coins, Count: >= 30 } => Art.Kit("coin_pile"),
            _ => Art.Item(prize.Item),
        };
    }

    public static RectNode AddPrize(this Node parent, string name, ItemPrize prize, float size) =>
        parent.AddReward(name, prize.Picture, prize.Label, size);
}
