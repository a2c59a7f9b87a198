/*
 * Keeps a world label in step with the level through event listeners that live from creation to
 * destruction. Two events set the text and a third hides or shows the label's parent. OnDestroy
 * must remove the same handlers, or the dispatchers would go on calling a destroyed component.
 */
namespace Zeltar;

/// <summary>Names the running level.</summary>
public sealed class Text_LevelIndexReceptor : Component
{
    public required WorldText text;

    protected override void OnCreate()
    {
        EventMgr.Instance.AddEventListener<int>(E_Event.Int_EnterMainLevel, ShowMain);
        EventMgr.Instance.AddEventListener<int>(E_Event.Int_EnterChallengeLevel, ShowTravel);
        EventDispatcher.Custom.AddListener(EventRef.NoUITest, Hide);
    }

    protected override void OnDestroy()
    {
        EventMgr.Instance.RemoveEventListener<int>(E_Event.Int_EnterMainLevel, ShowMain);
        EventMgr.Instance.RemoveEventListener<int>(E_Event.Int_EnterChallengeLevel, ShowTravel);
        EventDispatcher.Custom.RemoveListener(EventRef.NoUITest, Hide);
    }

    private void ShowMain(int level) => text.Value = LevelLabel.Of(level);

    /// <summary>
    /// Ignores the number that comes with the event, so currentTravelIndex must be set before the
    /// event is raised.
    /// </summary>
    private void ShowTravel(int level) =>
        text.Value = StringLocalization.getStr("环球旅行") + " " + StringLocalization.getStr("关卡")
            + DataManager.Instance.TravelPVP_Info.currentTravelIndex;

    /// <summary>
    /// Only a boxed false shows the parent; true, null or any other value hides it.
    /// </summary>
    private void Hide(object? hide) => text.Node.Parent?.SetActive(hide is false);
}
