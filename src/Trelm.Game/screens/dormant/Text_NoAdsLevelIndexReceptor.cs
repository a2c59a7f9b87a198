namespace Zeltar;

/// <summary>A label that names the mode along with the level. With one mode only, it hides itself.</summary>
public sealed class Text_NoAdsLevelIndexReceptor : Component
{
    public required WorldText text;

    public void Event_EnterLevel(int level) =>
        text.Value = string.Format(StringLocalization.getStr("主玩法 -> 第{0}关"), level + 1);

    protected override void OnCreate() => Node.SetActive(false);
}
