/*
 * Registers a fixed set of badge paths with the graph service when the component is created; each
 * path starts with the root name passed beside it, and parents come before their children.
 */
namespace Zeltar;

/// <summary>Builds a sample red-dot tree from a list of paths.</summary>
public sealed class BadgeDemoPathTree : Component
{
    private static readonly string[] Paths =
    [
        "Root/Event", "Root/Event/CardEvent", "Root/Event/CardEvent/AnimalCardEvent", "Root/Event/CardEvent/SportCardEvent",
        "Root/Mail", "Root/Mail/NotifyMail", "Root/Mail/RewardMail",
        "Root/Task", "Root/Task/BeginnerTask", "Root/Task/DailyTask", "Root/Task/SpecialTask",
    ];

    protected override void OnCreate() => BadgeGraphService.Initialize("Root", '/', Paths);
}
