/*
 * Serves posters through the game's display ad interface. A loader's Load waits one frame, then
 * asks the client's Serve for a poster and raises Loaded, or Failed when the settings say offline.
 * The loaders share the client's camera and its running count of posters.
 */
namespace Trelm.Services;

/// <summary>The in-scene ad client. Like the other ads it advertises the game itself, and fails without a network.</summary>
public sealed class PosterClient(UserSettings settings) : IDisplayAdClient
{
    private static readonly AdLoadError NoNetwork = new(2, "trelm.ads", "No network.");

    private Camera? viewer;
    /// <summary>
    /// Counts across all loaders, so successive posters get different designs. A failed load does
    /// not use up a number.
    /// </summary>
    private int served;

    public void Start(IReadOnlyList<string> testDeviceIds, Action started) => Later(started).Forget();

    public void StartInSceneDisplay(Action started) => Later(started).Forget();

    public void SetCamera(Camera camera) => viewer = camera;

    /// <summary>
    /// Answers false and changes nothing for another kind of ad or a panel without a mesh renderer.
    /// The poster's Show turns the renderer on again.
    /// </summary>
    public bool DisableRenderer(Node panel, DisplayAdKind kind)
    {
        if (kind != DisplayAdKind.InScene || panel.Get<MeshRenderer>() is not { } renderer)
            return false;
        renderer.Enabled = false;
        return true;
    }

    public IDisplayAdLoader NewLoader(DisplayAdOrder order) => new Loader(this, order);

    /// <summary>
    /// Answers a frame late, so handlers attached right after the call still hear it.
    /// </summary>
    private static async Task Later(Action answer)
    {
        await Wait.NextFrame();
        answer();
    }

    /// <summary>
    /// The camera is looked up at each check, so one set later also counts for posters already
    /// served.
    /// </summary>
    private Poster? Serve(DisplayAdOrder order, Action seen) =>
        settings.Offline ? null : new Poster(order, served++, () => viewer.IsAlive() && viewer!.Node.ActiveInHierarchy, seen);

    private sealed class Loader(PosterClient client, DisplayAdOrder order) : IDisplayAdLoader
    {
        public event Action<IDisplayAd>? Loaded;

        public event Action<AdLoadError>? Failed;

        public event Action? Impression;

        // A poster leads nowhere and earns nothing.
        public event Action? Clicked { add { } remove { } }

        public event Action<AdPayment>? Paid { add { } remove { } }

        public void Load() => Later(Answer).Forget();

        private void Answer()
        {
            // The panel can be destroyed during the frame's wait; then neither event is raised.
            if (!order.Panel.IsAlive())
                return;
            if (client.Serve(order, () => Impression?.Invoke()) is { } poster)
                Loaded?.Invoke(poster);
            else
                Failed?.Invoke(NoNetwork);
        }
    }
}
