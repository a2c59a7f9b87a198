namespace Zeltar;

/// <summary>Whether the facade counts the app as paused.</summary>
public enum GameState { Normal, Pause }

/// <summary>What asked for a pause, weakest first.</summary>
public enum StateSource { AppFocus, AppPause, ActiveTriggerPause }
