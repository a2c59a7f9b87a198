namespace Zeltar;

/// <summary>The ice around a frozen vehicle, with the count of the moves until it melts.</summary>
public sealed class CarIce : Component
{
    private const float MeltSeconds = 3;
    private const float ShakeReach = 0.2f;

    public required Node iceObj;

    /// <summary>The melting effect, which plays when it is shown.</summary>
    public required Node vfx;

    public required WorldText txt_IceCount;
    public required Node img_lock;

    /// <summary>Setting it to 0 melts the ice.</summary>
    public int Count
    {
        get;
        set
        {
            field = value;
            Show(value);
            if (value != 0)
                Vibrator();
            else if (Node.ActiveSelf)
                Hide().Forget();
        }
    }

    public void Init()
    {
        vfx.SetActive(false);
        Node.SetActive(true);
        iceObj.SetActive(true);
    }

    /// <summary>Shakes the lock.</summary>
    public void Vibrator()
    {
        img_lock.KillTweens(complete: true);
        img_lock.TweenShakePosition(1, new Vector3(ShakeReach, 0, ShakeReach), vibrato: 10, randomness: 2).SetEase(Ease.InCubic);
    }

    public async Task Hide()
    {
        vfx.SetActive(true);
        await Wait.Seconds(MeltSeconds, WhileActive);
        Node.SetActive(false);
    }

    public void Hide_Pre() => Hide().Forget();

    private void Show(int count)
    {
        iceObj.SetActive(count != 0);
        img_lock.SetActive(count != 0);
        txt_IceCount.Value = count == 0 ? "" : count.ToString();
    }
}
