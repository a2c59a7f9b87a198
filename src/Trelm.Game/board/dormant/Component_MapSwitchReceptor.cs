namespace Zeltar;

/// <summary>Switches between maps that all stand in the scene, where <see cref="MapSwtichMgr"/> loads one at a time.</summary>
public sealed class Component_MapSwitchReceptor : Component
{
    public int pointer;
    public List<MapSwitch> normalMaps = [];
    public List<MapSwitch> maps = [];

    public void Event_EnterLevel(int level)
    {
        pointer = 0;
        maps.ForEach(map => map.SetActive(false));
        if (normalMaps[level / 10 % normalMaps.Count] is { activeSelf: false } normal)
            normal.SetActive(true);
        EventMgr.Instance.EventTrigger(E_MapEvent.MapSwitchOver, E_MapType.Normal);
    }

    /// <summary>Maps count from 1; 0 is the level's own.</summary>
    public void Event_SwitchMap(int id)
    {
        pointer = id;
        if (id == 0)
        {
            Event_EnterLevel(DataMgr.PlayerData.level);
            return;
        }
        foreach (var (index, map) in maps.Index())
            map.SetActive(index == id - 1);
        EventMgr.Instance.EventTrigger(E_MapEvent.MapSwitchOver, maps.ElementAtOrDefault(id - 1).mapType);
    }
}
