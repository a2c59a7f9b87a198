/*
 * Turns the host's focus and pause signals into messages for the game. A focus change feeds both
 * GameFocus and GamePause, a pause signal only the latter. GamePause tracks one state and the
 * source holding it, comparing sources by their enum order, so reordering StateSource changes who
 * wins.
 */
namespace Zeltar;

public sealed partial class OrvikSDKManager
{
    private GameState gameState = GameState.Normal;
    private StateSource currStateSource = StateSource.AppFocus;

    private enum GameState { Normal, Pause }

    public bool IsFront { get; private set; } = true;

    public void GameFocus(bool IsFocus)
    {
        if (IsFocus != IsFront)
        {
            IsFront = IsFocus;
            SendGameFocusMsg();
        }
    }

    /// <summary>The strongest source holds the pause: no weaker one ends it, and only the holder announces the end.</summary>
    public void GamePause(bool IsPause, StateSource stateSource)
    {
        if (IsPause && gameState == GameState.Normal)
        {
            gameState = GameState.Pause;
            currStateSource = stateSource;
            SendGamePauseMsg();
        }
        else if (IsPause && stateSource > currStateSource)
        {
            // Takes over silently, as the game is already paused. If A pauses, stronger B pauses,
            // A resumes and B resumes, listeners hear only A's start and B's end.
            currStateSource = stateSource;
        }
        else if (!IsPause && gameState == GameState.Pause && stateSource >= currStateSource)
        {
            // Changed before sending, because the message reads the state from this field.
            gameState = GameState.Normal;
            if (stateSource == currStateSource)
                SendGamePauseMsg();
        }
    }

    protected override void OnFocus(bool focused)
    {
        GameFocus(focused);
        GamePause(!focused, StateSource.AppFocus);
    }

    protected override void OnPause(bool paused) => GamePause(paused, StateSource.AppPause);

    private void SendGameFocusMsg() => MsgDispatcher.SendMessage(GlobalEventType.GameFocus, [IsFront]);

    private void SendGamePauseMsg() =>
        MsgDispatcher.SendMessage(GlobalEventType.NewGamePause, [gameState == GameState.Pause, currStateSource]);
}
