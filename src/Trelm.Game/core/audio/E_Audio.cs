/*
 * Keys by which AudioMgr finds clips in its audio data.
 */
namespace Zeltar;

/// <summary>The game's sounds.</summary>
public enum E_Audio
{
    BtnClick,
    Win,
    Lose,
    SeatMax,
    BeCrash,
    Drive,
    InSeat,
    BGM,
    Plane,
}
