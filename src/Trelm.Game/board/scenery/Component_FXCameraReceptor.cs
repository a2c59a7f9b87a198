/*
 * Waits for the win, the vehicle refresh booster and the passenger re-sort, and answers each
 * through PlayVFX with its own effect node and duration. PlayVFX switches on the camera and the
 * effect, then sets a timer that ends in HideThis, which switches everything off again.
 */
namespace Zeltar;

/// <summary>The camera that shows the win and booster effects over the UI; it is on only while one plays.</summary>
public sealed class Component_FXCameraReceptor : Component
{
    private const float WinSeconds = 2;
    private const float BoosterSeconds = 1.5f;

    /// <summary>
    /// The effects are looked up by name at each use, so the child nodes must keep these names.
    /// </summary>
    private Node gameWinVFX => Node.At("FX_GameWin");

    private Node refreshCarVFX => Node.At("RefreshCarVFX");

    private Node refreshPeopleVFX => Node.At("RefreshPeopleVFX");

    public void PlayVFX(Node target, float delayTimer)
    {
        Node.Require<Camera>().Enabled = true;
        target.SetActive(true);
        TimerMgr.Instance.AddTimer("HideFXCamera", delayTimer, HideThis);
    }

    public void HideThis()
    {
        // The timer is not tied to this component's life and may fire after its destruction.
        if (IsDestroyed)
            return;
        Node.Require<Camera>().Enabled = false;
        // The timer does not say which effect was playing, so all three are hidden.
        gameWinVFX.SetActive(false);
        refreshCarVFX.SetActive(false);
        refreshPeopleVFX.SetActive(false);
    }

    protected override void OnCreate()
    {
        HideThis();
        EventMgr.Instance.AddEventListener(E_Event.GameWin, OnWin);
        EventMgr.Instance.AddEventListener<E_RewardAd, object?>(E_Event.Enum_RewardAdCallback, OnBooster);
        EventDispatcher.Custom.AddListener(EventRef.showRefreshPeopleEffect, OnResort);
    }

    protected override void OnDestroy()
    {
        EventMgr.Instance.RemoveEventListener(E_Event.GameWin, OnWin);
        EventMgr.Instance.RemoveEventListener<E_RewardAd, object?>(E_Event.Enum_RewardAdCallback, OnBooster);
        EventDispatcher.Custom.RemoveListener(EventRef.showRefreshPeopleEffect, OnResort);
    }

    private void OnWin() => PlayVFX(gameWinVFX, WinSeconds);

    private void OnResort(object? unused) => PlayVFX(refreshPeopleVFX, BoosterSeconds);

    private void OnBooster(E_RewardAd type, object? bay)
    {
        // Other boosters raise this event too; the re-sort effect has its own event.
        if (type == E_RewardAd.Tool_RefreshCar)
            PlayVFX(refreshCarVFX, BoosterSeconds);
    }
}
