namespace Trelm.Engine;

/// <summary>The stages of a frame, in order. Components' hooks run first in their stage, then the systems added to it.</summary>
public enum Phase
{
    Input,

    /// <summary>Answers from outside the game.</summary>
    Services,

    /// <summary>Runs once for each 0.02 s of game time: zero or more times a frame.</summary>
    Physics,
    Update,

    /// <summary>Timers, tasks and tweens.</summary>
    Timers,
    Late,
    EndOfFrame,
}
