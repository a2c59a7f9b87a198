namespace Trelm.Engine;

/// <summary>The platform's client for ads that are drawn on objects of the scene. It answers on later frames.</summary>
public interface IDisplayAdClient
{
    void Start(IReadOnlyList<string> testDeviceIds, Action started);

    /// <summary>The second step of the start; loaders can be made once it is done.</summary>
    void StartInSceneDisplay(Action started);

    /// <summary>The camera through which the player sees the ads.</summary>
    void SetCamera(Camera camera);

    /// <summary>Keeps a panel from being drawn until its ad shows. False if it has no renderer of that kind.</summary>
    bool DisableRenderer(Node panel, DisplayAdKind kind);

    IDisplayAdLoader NewLoader(DisplayAdOrder order);
}
