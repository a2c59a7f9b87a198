namespace Trelm.Engine;

/// <summary>How a looping tween gets from the end of one pass to the next.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Plays every second pass backwards.</summary>
    Yoyo,
}
