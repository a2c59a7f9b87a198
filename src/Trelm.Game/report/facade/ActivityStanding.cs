using static Zeltar.OrvikGlobalParam;

namespace Zeltar;

/// <summary>How far the player has come in an event or mode, in the terms that the activity reports share.</summary>
readonly record struct ActivityStanding(int Period, int Step, bool Outcome)
{
    // Only the race tells these two from its step.
    public int Place { get; init; } = Step;
    public int FinalStep { get; init; } = Step;

    public static ActivityStanding Of(ActivityName activity) => default; // PENDING(data): report connects the records
}
