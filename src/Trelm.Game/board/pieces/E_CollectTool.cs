namespace Zeltar;

/// <summary>The pieces that hold vehicles: garage, conveyor belt and turntable.</summary>
public enum E_CollectTool
{
    CheKu,
    ChuangSongDai,
    Wheel,
}
