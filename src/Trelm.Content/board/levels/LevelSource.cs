namespace Trelm.Content;

/// <summary>On a board's root: the level file that it was built from, for whoever wants to solve it.</summary>
public sealed class LevelSource(LevelPlan plan) : Component
{
    public LevelPlan Plan { get; } = plan;
}
