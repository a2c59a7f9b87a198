/*
 * Keeps the coin counter in step with the stored balance and plays effects on request. Its work
 * arrives from outside: coinNum drives UpdateCoin, and three custom events drive the coin burst,
 * the booster bursts and the counter's visibility. All are hooked up in OnAwake, so OnShow and
 * OnHide have nothing to do.
 */
namespace Zeltar;

/// <summary>The coin counter above every other panel, and the bursts of coins and boosters that any screen can ask for.</summary>
public sealed class UI_CoinEffectPanel : IView, IBindsPlayerData
{
    private const int AllBoosters = 4;
    private const float CoinFlightSeconds = 1.5f;

    private Node counter = null!;
    private Text txt_coinText = null!;
    private Node coinImg = null!;
    private ParticleEmitter star = null!;
    private ParticleEmitter effect = null!;
    private ParticleEmitter[] boosterEffects = [];

    public override void OnAwake()
    {
        counter = transform.Children[0];
        txt_coinText = counter.At<Text>("coinBg/txt_coinText");
        coinImg = counter.At("coinBg/Coin");
        star = counter.At<ParticleEmitter>("Stars");
        effect = counter.GetInChildren<ParticleEmitter>()!;
        boosterEffects = [.. Enumerable.Range(1, 3).Select(item => transform.At<ParticleEmitter>($"ItemGet/P{item}"))];

        counter.At<Button>("coinBg").Clicked += UIToolkit.OpenCoinShop;
        EventDispatcher.Custom.AddListener(EventRef.ShowCoinEffect, PlayCoinEffect);
        EventDispatcher.Custom.AddListener(EventRef.NoUITest, HideOrShow);
        EventDispatcher.Custom.AddListener(EventRef.GetItem, GetItem2);
        BindingValue();
    }

    public override void OnShow(object?[] args) { }

    public override void OnHide() { }

    public void BindingValue() => DataManager.Instance.coinNum.BindCustomHandler(UpdateCoin);

    public void RemoveBindingValue() => DataManager.Instance.coinNum.UnBindCustomHandler(UpdateCoin);

    private void UpdateCoin(int old, int now)
    {
        // Finishes a count still running, so that two counts never write the text at once. A
        // change from 100 to 150 followed by one to 120 jumps to 150, then counts down.
        txt_coinText.Node.KillTweens(complete: true);
        Tweens.Count(old, now, 0.3f, coins => txt_coinText.Value = $"{coins:N0}").SetTarget(txt_coinText.Node);
    }

    private void PlayCoinEffect(object? _)
    {
        effect.Play();
        Celebrate();
    }

    private void GetItem2(object? payload)
    {
        // The payload must be a boxed pair of ints; null or another type throws here.
        var (item, count) = ((int, int))payload!;
        foreach (var (index, emitter) in boosterEffects.Index())
        {
            // Emitters are indexed from 0 and items from 1: item 2 plays the emitter at index 1,
            // and item 4 plays all three.
            if (item != index + 1 && item != AllBoosters)
                continue;
            emitter.BurstCount = count;
            emitter.Play();
        }
        Celebrate();
    }

    private void Celebrate()
    {
        // A pulse that began in the middle of another would leave the icon enlarged.
        coinImg.KillTweens();
        coinImg.LocalScale = Vector3.One;
        // The delay lets the coins fly first. Four yoyo loops go up, down, up, down, so the icon
        // ends at its normal size; an odd number would leave it at 1.2.
        coinImg.TweenScale(1.2f, 0.2f).SetDelay(CoinFlightSeconds).SetLoops(4, LoopType.Yoyo);
        star.Play();
    }

    /// <summary>
    /// Hides the counter just for a payload of true; null or anything else shows it.
    /// </summary>
    private void HideOrShow(object? hide) => counter.SetActive(hide is not true);
}
