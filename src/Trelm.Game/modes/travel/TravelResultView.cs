/*
 * Base for the screens that close a travel level. A subclass names the panels to close and calls
 * ShowDestination, and the confirm button then leads through a transition to the main screen with
 * the travel panel on it.
 */
namespace Zeltar;

/// <summary>What ends a travel level: a postcard of its destination, and the way back to the race.</summary>
public abstract class TravelResultView(params E_UIPanel[] closes) : IView
{
    public override void OnAwake() =>
        transform.At<Button>("btn_Comfirm").Clicked += () => GameMgr.Instance.PlayTransition(BackToRace);

    public override void OnHide() { }

    protected void ShowDestination(bool reached)
    {
        // The stop is read as it stands at the call, so after TravelRace.Advance the card would
        // show the next destination.
        var destination = TravelRace.DestinationOf(TravelRace.Record.currentTravelIndex);
        var card = transform.At("Destination");
        card.At<Image>("Sp").Picture = reached ? destination.architectureSprite : destination.architectureGraySprite;
        card.At<Text>("Name").Value = StringLocalization.getStr(destination.travelName);
        transform.At("Header").SpringUp(delay: 0);
        card.SpringUp(delay: 0.15f);
        card.At("Stamp").SpringUp(delay: 0.7f);
    }

    private void BackToRace()
    {
        GameMgr.Instance.GameState = E_GameState.Main;
        UIManager.ShowViewImmediately(E_UIPanel.UI_MainPanel, E_UITrans.Bot);
        UIManager.ShowViewImmediately(E_UIPanel.UI_TravelGamePanel, E_UITrans.Min);
        foreach (var panel in closes)
            UIManager.HideView(panel, immediate: true);
    }
}
