namespace Zeltar;

/// <summary>Lights and clears the leaves of the red-dot tree. Nothing is counted: one Sub undoes any number of Adds.</summary>
public sealed class BadgeManager : MonoSingleton<BadgeManager>
{
    public const string TreePath = "Data/SO_Data/RedPoint";

    public void Init() => BadgeGraphService.Initialize(
        Resources.Load<BadgeGraphScriptable>(TreePath) ?? throw new InvalidOperationException($"{TreePath} is missing"));

    public void AddBadge(BadgeName badgeName) => AddBadge(badgeName.ToString());

    public void AddBadge(string key) => BadgeGraphService.InvokeNode(key, 1);

    public void SubBadge(BadgeName badgeName) => SubBadge(badgeName.ToString());

    public void SubBadge(string key) => BadgeGraphService.InvokeNode(key, 0);
}
