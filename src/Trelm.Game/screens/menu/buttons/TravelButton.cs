/*
 * Opens the travel panel if a race can start or has started; otherwise a tap shakes the padlock.
 */
namespace Zeltar;

/// <summary>The travel race.</summary>
internal sealed class TravelButton(Node root) : FeatureButton(root)
{
    protected override void OnClick()
    {
        if (Data.canOpenStartTravelPvP || Data.isStartTravelPvP.Value)
            Open(E_UIPanel.UI_TravelGamePanel);
        else
            ShakeLock("Lock");
    }
}
