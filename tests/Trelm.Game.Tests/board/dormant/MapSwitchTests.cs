/*
 * Drives a map switch over three bare nodes and checks after each call that exactly one is active.
 * The event bus must announce the type of the map each time, also on the way back.
 */
namespace Trelm.Game.Tests;

/// <summary>The switch between maps that all stand in the scene.</summary>
public sealed class MapSwitchTests
{
    [Fact]
    public void AChosenMapHidesTheLevelsOwnWhichComesBackWithMapZero()
    {
        using var game = Quiet(wins: 10).OnMenu();
        Node[] scenery = [new("Town"), new("Farm"), new("Lake")];
        // All start hidden, so a node found active was turned on by the switch.
        Array.ForEach(scenery, node => node.SetActive(false));
        var receptor = new Node("Maps").Add(new Component_MapSwitchReceptor
        {
            normalMaps = [new(E_MapType.Normal, false, [scenery[0]], []), new(E_MapType.Normal, false, [scenery[1]], [])],
            maps = [new(E_MapType.Water, false, [scenery[2]], scenery[..2])],
        });
        var announced = new List<E_MapType>();
        EventMgr.Instance.AddEventListener<E_MapType>(E_MapEvent.MapSwitchOver, announced.Add);

        // Map 0 means the level's own scenery, here the second normal map; map 1 is the first
        // entry of maps, so numbers run one ahead of indices.
        foreach (var (map, shown) in ((int, string)[])[(0, "Farm"), (1, "Lake"), (0, "Farm")])
        {
            receptor.Event_SwitchMap(map);
            Assert.Equal(shown, Assert.Single(scenery, node => node.ActiveSelf).Name);
        }
        Assert.Equal([E_MapType.Normal, E_MapType.Water, E_MapType.Normal], announced);
    }
}
