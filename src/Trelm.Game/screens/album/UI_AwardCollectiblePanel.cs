/*
 * Builds two grids once, with a tile for each award of a type, and repaints them at every show.
 * OnAwake clones the tiles and keeps them in pairs by type; OnShow then checks the player's
 * collected ids and fills the tiles in place. Tile and award are matched by position alone, so the
 * award data must keep its order and must not grow once the tiles are made.
 */
namespace Zeltar;

/// <summary>The album page: a grid of the vehicles and a grid of the houses that levels award.</summary>
public sealed class UI_AwardCollectiblePanel : IView
{
    /// <summary>The children at the end of each grid, which stay behind the tiles.</summary>
    public const int FixedChildren = 3;

    private readonly Dictionary<E_AwardType, List<Item_AwardCollectible>> pairs = [];
    private Item_AwardCollectible tileTemplate = null!;

    public override void OnAwake()
    {
        var window = transform.At("window");
        tileTemplate = transform.GetInChildren<Item_AwardCollectible>(includeInactive: true)!;
        InstantiateItems(E_AwardType.Car, window.At<MyScrollRect>("car_Awards"));
        InstantiateItems(E_AwardType.House, window.At<MyScrollRect>("house_Awards"));
        window.At("house_Awards").SetActive(false);
        window.At<Toggle>("_TitleBar/CarToggle").WhenChosen(Click);
        window.At<Toggle>("_TitleBar/HouseToggle").WhenChosen(Click);
    }

    public override void OnShow(object?[] args) => RefreshItems();

    public override void OnHide() { }

    private static List<Award> AwardsOf(E_AwardType type) =>
        DataMgr.MainLevelAwardData.awards.FindAll(award => award.type == type);

    private void InstantiateItems(E_AwardType type, MyScrollRect grid)
    {
        grid.SetParentScrollRect(UIManager.mainScrollRect);
        var awards = AwardsOf(type);
        pairs[type] = [.. awards.Select(_ => AddTile(grid.Content))];
        // One more tile follows the awards, numbered after the last: 12 awards give No.013. It is
        // left out of pairs, so RefreshItems does not repaint it. Without awards the sprite is
        // null and the tile keeps the picture it was copied with.
        AddTile(grid.Content).RefreshValue(false, awards.Count, "敬请期待", awards.FirstOrDefault()?.sprite, Color.Black);
    }

    private Item_AwardCollectible AddTile(Node content)
    {
        var tile = tileTemplate.Node.Copy();
        tile.SetParent(content, keepWorldPose: false);
        // The copy is already among the children here: the first tile gets 4 - 1 - 3 = 0 and the
        // second 5 - 1 - 3 = 1, so tiles keep their order ahead of the fixed ones.
        tile.SiblingIndex = content.Children.Count - 1 - FixedChildren;
        tile.SetActive(true);
        return tile.Require<Item_AwardCollectible>();
    }

    private void RefreshItems()
    {
        foreach (var (type, tiles) in pairs)
        {
            foreach (var (index, award) in AwardsOf(type).Index())
            {
                var collected = DataMgr.PlayerData.mainLevelAward.Contains(award.id);
                var (name, picture) = collected ? (award.name, award.sprite) : ("???", award.sprite_gray);
                tiles[index].RefreshValue(collected, index, name, picture, Color.White);
            }
        }
    }
}
