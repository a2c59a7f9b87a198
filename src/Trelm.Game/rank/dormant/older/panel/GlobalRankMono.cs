namespace Zeltar.GlobalRank;

/// <summary>The pictures that the rows of the older panel share. Each table holds at least one.</summary>
public sealed class GlobalRankMono : Component
{
    /// <summary>The three medals.</summary>
    public Picture[] rankSprites = [];

    /// <summary>For places 1 to 3, any other, and the player's own row.</summary>
    public Picture[] bgSprite = [];

    public Picture GetRankSprite(int index) => Nearest(rankSprites, index);

    public Picture GetBgSprite(int index) => Nearest(bgSprite, index);

    private static Picture Nearest(Picture[] table, int index) => table[Math.Clamp(index, 0, table.Length - 1)];
}
