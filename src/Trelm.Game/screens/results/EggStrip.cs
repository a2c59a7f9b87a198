namespace Zeltar;

/// <summary>The win panel's view of the egg hunt, to which it adds the eggs of the won level.</summary>
internal sealed class EggStrip(Node full)
{
    private static DataManager.CollectActivityInfo Hunt => DataManager.Instance.easterInfo;

    public async Task EasterActivity()
    {
        var hunting = Hunt is { isStartActivity: true, isGetAll: false };
        full.SetActive(hunting);
        if (!hunting)
            return;
        var tier = full.ShowTier(Hunt.GetCurrentPercentAndNum());
        var eggs = full.At<ParticleEmitter>("Particle Image");
        eggs.BurstCount = LevelMgr.CollectActivityCount;

        await Wait.Seconds(0.5f);
        eggs.Play();
        Hunt.AddCount(LevelMgr.CollectActivityCount);

        await Wait.Seconds(1.5f);
        if (full.ShowTier(Hunt.GetCurrentPercentAndNum()) != tier)
            await full.At("Bg").TweenScale(1.2f, 0.3f).SetLoops(2, LoopType.Yoyo);
    }
}
