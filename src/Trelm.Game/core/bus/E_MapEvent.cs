namespace Zeltar;

/// <summary>The map keys of <see cref="EventMgr"/>.</summary>
public enum E_MapEvent
{
    Int_SwitchMap,
    MapSwitchOver, // E_MapType
}
