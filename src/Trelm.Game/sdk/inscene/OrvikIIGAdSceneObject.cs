/*
 * Loads, shows and swaps the ads of one ad key. The manager's tick asks IsAdLoadFail and then
 * PreOrReloadNextAd, which fills the current handle first and, after the first show, the preloaded
 * one. TrySwitchPreLoadAd moves the preloaded handle into the current place, and ShowCurAdLoad
 * displays it. Each load's result goes to onAdLoaded or onAdFailedToLoad, from which the manager's
 * record sets the retry delay. Slots hand in their RendererPanelData, so new panels follow
 * whichever slot asked last.
 */
namespace Zeltar;

/// <summary>Holds the current and the preloaded ad of one ad key, and sits at the slot that requested it last.</summary>
public sealed class OrvikIIGAdSceneObject : Component
{
    private const float BadgeLift = 0.01f;

    public Action<AdLoadError>? onAdFailedToLoad;
    public Action? onAdLoaded;

    private DisplayAdKind immersiveAdType;
    private AdAspect aspectRatioType = AdAspect.Square;
    private AdLoaderHandle? preAdLoaderHandle;
    private RendererPanelData? rendererData;

    /// <summary>An upright unit square that faces -z.</summary>
    public static Mesh PlainQuad { get; } =
        new MeshBuilder().At(default, new(-90, 0, 0), upright => upright.Quad(default, Vector2.One, Paint.Body)).Build();

    public string adKey { get; private set; } = "";

    /// <summary>None of its ads has been shown yet.</summary>
    public bool isFirstShow { get; private set; } = true;

    public AdLoaderHandle? curAdLoaderHandle { get; private set; }

    private static ImmersiveAdManager Manager => ImmersiveAdManager.instance;

    public void SetData(AdLoadConfig config) =>
        (adKey, immersiveAdType, aspectRatioType) = (config.adKey, config.immersiveAdType, config.aspectRatioType);

    /// <summary>Whether a load is needed, of the current ad or of the next.</summary>
    public bool IsAdLoadFail() => curAdLoaderHandle switch
    {
        null or { isFail: true } => true,
        { isLoading: true } => false,
        _ => preAdLoaderHandle is null or { isFail: true },
    };

    /// <summary>
    /// To be called only after IsAdLoadFail has answered true: a preloaded ad that is ready would
    /// otherwise be destroyed and loaded anew. While the first ad is loaded but not yet shown, that
    /// answer is true as well, and nothing is loaded here.
    /// </summary>
    public void PreOrReloadNextAd()
    {
        if (curAdLoaderHandle is null or { isFail: true })
        {
            ImmersiveAdManager.Log("加载当前广告", adKey);
            DestroyCurAdLoad();
            curAdLoaderHandle = LoadAd();
        }
        else if (!isFirstShow && preAdLoaderHandle is not { isLoading: true })
        {
            ImmersiveAdManager.Log("预加载广告", adKey);
            preAdLoaderHandle?.Destroy();
            preAdLoaderHandle = LoadAd();
        }
    }

    public void ShowCurAdLoad()
    {
        var handle = curAdLoaderHandle ?? throw new InvalidOperationException($"The ad key {adKey} has no ad to show.");
        var config = Manager.GetConfig(adKey) ?? throw new InvalidOperationException($"The ad key {adKey} has no configuration.");
        var renderer = handle.renderPanel.Require<MeshRenderer>();
        if (renderer.Material is { } material)
            material.Unlit = config.unlit;
        else
            renderer.Material = config.adMaterial;
        handle.ShowAd(() =>
        {
            ImmersiveAdManager.Log(adKey, "显示", handle.renderPanel.Name);
            // Must come before isFirstShow is cleared, because ShowAdCallback reads it to bring
            // the first location report forward.
            Manager.ShowAdCallback(adKey);
            isFirstShow = false;
        });
    }

    public bool TrySwitchPreLoadAd()
    {
        if (preAdLoaderHandle is not { IsReady: true })
            return false;
        DestroyCurAdLoad();
        (curAdLoaderHandle, preAdLoaderHandle) = (preAdLoaderHandle, null);
        ShowCurAdLoad();
        return true;
    }

    public void DestroyCurAdLoad()
    {
        curAdLoaderHandle?.Destroy();
        curAdLoaderHandle = null;
    }

    public void SetRendererData(RendererPanelData data)
    {
        // Existing panels are adjusted only when the casing changes; a new scale or layer on the
        // same casing reaches just the panels made later.
        var moved = rendererData is not null && rendererData.renderCasing != data.renderCasing;
        rendererData = data;
        if (!moved)
            return;
        foreach (var handle in new[] { curAdLoaderHandle, preAdLoaderHandle }.OfType<AdLoaderHandle>())
        {
            SetPanelTransformInfo(handle.renderPanel);
            SetBadgeTransformInfo(handle);
        }
    }

    /// <summary>
    /// The manager keeps this object in its record across scenes, so it must outlive the scene
    /// whose slot asked for it.
    /// </summary>
    protected override void OnCreate() => Node.KeptAcrossScenes = true;

    protected override void OnUpdate()
    {
        // A handle has no frame update of its own, so its 9-second limit is counted from here.
        curAdLoaderHandle?.CheckRequestTimeOut();
        preAdLoaderHandle?.CheckRequestTimeOut();
    }

    protected override void OnDestroy()
    {
        curAdLoaderHandle?.Destroy();
        preAdLoaderHandle?.Destroy();
    }

    private AdLoaderHandle LoadAd()
    {
        var handle = GetAdLoaderHandle();
        handle.LoadAd();
        // Registered after LoadAd because a handle that has not started counts as IsReady, and the
        // listener would be called at once without an ad. A result that arrives inside LoadAd is
        // not lost: registering replays it.
        handle.RegisterOnAdLoaded(OnAdLoaded);
        handle.RegisterOnAdFailedToLoad(OnAdFailedToLoad);
        return handle;
    }

    private AdLoaderHandle GetAdLoaderHandle()
    {
        var panel = Manager.GetRendererPanel(adKey) ?? new Node("Quad").AddMesh(PlainQuad).Node;
        panel.SetParent(Node, keepWorldPose: false);
        SetPanelTransformInfo(panel);
        if (!ImmersiveAdManager.Client.DisableRenderer(panel, immersiveAdType))
        {
            // No handle owns the panel yet, so it is destroyed here before the throw.
            panel.Destroy();
            throw new InvalidOperationException(
                "Error when attempting to disable the immersive ad object renderer before loading the ad.");
        }
        var order = new DisplayAdOrder(Manager.unitId!, panel, aspectRatioType, immersiveAdType, Manager.isClickable);
        var handle = new AdLoaderHandle(adKey, ImmersiveAdManager.Client.NewLoader(order), panel);
        panel.Name = $"{adKey}_{Time.Now}";
        ImmersiveAdManager.Log(adKey, "加载广告", "显示Panel为", panel.Name);
        return handle;
    }

    private void SetPanelTransformInfo(Node panel)
    {
        if (rendererData is not { renderCasing: { } casing })
            return;
        (panel.Layer, panel.LocalScale, panel.Rotation) =
            (rendererData.layer, casing.LocalScale * rendererData.scale, casing.Rotation);
    }

    private void SetBadgeTransformInfo(AdLoaderHandle handle)
    {
        if (handle.renderPanel.Children is not [var badge, ..])
            return;
        badge.Layer = rendererData?.layer ?? 0;
        badge.Position -= badge.Forward * BadgeLift;
    }

    private void OnAdLoaded(AdLoaderHandle handle)
    {
        SetBadgeTransformInfo(handle);
        handle.displayAd?.SetParent(Node);
        onAdLoaded?.Invoke();
    }

    private void OnAdFailedToLoad(AdLoadError error)
    {
        ImmersiveAdManager.Log("加载失败", adKey, error);
        // The manager's record counts this failure: the waits before the next load are 2, 4 and 8
        // seconds after one, two and three failures in a row.
        onAdFailedToLoad?.Invoke(error);
    }
}
