namespace Zeltar;

/// <summary>What asked for a pause, weakest first.</summary>
public enum StateSource { AppFocus, AppPause, ActiveTriggerPause }
