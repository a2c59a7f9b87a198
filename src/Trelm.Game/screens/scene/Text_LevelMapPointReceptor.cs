/*
 * Sets one text from either of two level-entry events, each looking up its own list. Both remember
 * the level, so that a locale change can repeat the lookup in the new language. An index beyond
 * the list gives an empty text.
 */
namespace Zeltar;

/// <summary>Names the station: the journey's next place or, in a travel level, the destination.</summary>
public sealed class Text_LevelMapPointReceptor : Component
{
    public required WorldText text;

    /// <summary>
    /// The last level entered; only the travel lookup uses it as an index.
    /// </summary>
    private int m_level;

    protected override void OnCreate()
    {
        EventMgr.Instance.AddEventListener<int>(E_Event.Int_EnterMainLevel, ShowMapPoint);
        EventMgr.Instance.AddEventListener<int>(E_Event.Int_EnterChallengeLevel, ShowDestination);
        Localization.SelectedLocaleChanged += Translate;
    }

    protected override void OnDestroy()
    {
        EventMgr.Instance.RemoveEventListener<int>(E_Event.Int_EnterMainLevel, ShowMapPoint);
        EventMgr.Instance.RemoveEventListener<int>(E_Event.Int_EnterChallengeLevel, ShowDestination);
        Localization.SelectedLocaleChanged -= Translate;
    }

    private void ShowMapPoint(int level)
    {
        m_level = level;
        // The count of unlocked places is the index of the next one: with 3 unlocked, index 3 is
        // the fourth place.
        var place = DataMgr.MapData.mapdataList.ElementAtOrDefault(DataMgr.Instance.unLockLocationCount);
        text.Value = place is null ? "" : StringLocalization.getCity(place.location);
    }

    private void ShowDestination(int level)
    {
        m_level = level;
        var destination = DataMgr.travelData.travelDataList.ElementAtOrDefault(level);
        text.Value = destination is null ? "" : StringLocalization.getStr(destination.travelName);
    }

    private void Translate(Locale locale)
    {
        // Repeats the handler that fits the current kind of level, as the text alone does not tell
        // which list it came from.
        if (LevelMgr.isTravelLevel)
            ShowDestination(m_level);
        else
            ShowMapPoint(m_level);
    }
}
