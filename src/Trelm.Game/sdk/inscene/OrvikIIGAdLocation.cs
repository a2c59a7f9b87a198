namespace Zeltar;

/// <summary>How an ad's panel sits at a slot: turned like the casing, and scaled by the casing's scale times its own.</summary>
public sealed record RendererPanelData(Node? renderCasing, float scale = 1, int layer = 0);

/// <summary>A place in the scene where an ad may appear, with a board that stands in while there is none.</summary>
public sealed class OrvikIIGAdLocation : Component
{
    public required string locationKey;
    public required string adKey;
    public required RendererPanelData rendererData;
    public required Node backgroundBoard;
    public LoadType loadType;

    public enum LoadType
    {
        /// <summary>The slot requests its ad whenever it is enabled.</summary>
        OnStart,

        /// <summary>The game requests it.</summary>
        Custom,
    }

    public OrvikIIGAdSceneObject? adObject { get; private set; }

    /// <summary>The slot shows its ad or waits for one.</summary>
    public bool isRequestObj { get; private set; }

    private static ImmersiveAdManager Manager => ImmersiveAdManager.instance;

    public void RequestAdSceneObject()
    {
        isRequestObj = true;
        Run.Current.Errors.Guard(static slot => slot.Attach(), this);
    }

    public void SetIsRequestObjFalse() => isRequestObj = false;

    public void ShowBackgroundBoard() => backgroundBoard.SetActive(true);

    public void HideBackgroundBoard() => backgroundBoard.SetActive(false);

    public void SetCasingVisible(bool b)
    {
        if (!b)
            Stop();
        rendererData.renderCasing?.SetActive(b);
    }

    protected override void OnCreate()
    {
        ShowBackgroundBoard();
        Manager.RegisterAdLocation(this);
    }

    protected override void OnEnable()
    {
        if (loadType == LoadType.OnStart)
            RequestAdSceneObject();
    }

    // A request made before the ad client was ready is repeated until it is.
    protected override void OnLateUpdate()
    {
        if (isRequestObj && !adObject.IsAlive())
            RequestAdSceneObject();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Manager.UnRegisterAdLocation(this);

    private void Stop()
    {
        if (adObject.IsAlive())
            Manager.StopAdShow(locationKey);
    }

    private void Attach()
    {
        if (Manager.RequestAdSceneObject(adKey) is not { } data)
            return;
        adObject = data.adObject;
        adObject.Node.Position = Node.Position;
        adObject.SetRendererData(rendererData);
        if (adObject.curAdLoaderHandle is not { IsReady: true })
            return;
        HideBackgroundBoard();
        adObject.ShowCurAdLoad();
    }
}
