namespace Zeltar;

/// <summary>Which of the two halves of the game is on screen.</summary>
public enum E_GameState
{
    Main,
    Level,
}
