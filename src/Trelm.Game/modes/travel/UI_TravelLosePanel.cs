namespace Zeltar;

/// <summary>Closes a lost travel level. The race stays as it was.</summary>
public sealed class UI_TravelLosePanel() : TravelResultView(E_UIPanel.UI_TravelLosePanel)
{
    public override void OnShow(object?[] args)
    {
        ShowDestination(reached: false);
        OrvikGlobalParam.OrvikEventFail(DataManager.Instance.currentTravelLevel, TravelRace.Source);
    }
}
