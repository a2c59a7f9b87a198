namespace Trelm.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string address) => Completion = Load(address);

    /// <summary>While false, the scene waits at a progress of 0.9 and the old one stays.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }

    /// <summary>Ends when the scene is active; fails when there is no such scene.</summary>
    public Task Completion { get; }

    private async Task Load(string address)
    {
        var scene = await Assets.LoadAsync<SceneAsset>(address);
        Progress = 0.9f;
        if (!AllowActivation)
            await Wait.Until(() => AllowActivation);
        Scenes.Activate(scene);
        Progress = 1;
    }
}
