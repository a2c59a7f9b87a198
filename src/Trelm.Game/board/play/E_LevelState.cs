namespace Zeltar;

/// <summary>
/// A board is in <c>Init</c> while it is built and then in <c>Play</c>; its end is told by flags, not by a state.
/// </summary>
public enum E_LevelState
{
    Init,
    Play,
    Win,
    Fail,
    LookAD,
    WaitRevival,
    Over,
}
