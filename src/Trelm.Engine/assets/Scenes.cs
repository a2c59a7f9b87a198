namespace Trelm.Engine;

/// <summary>One scene is active at a time. Loading another destroys every root node that is not kept across scenes.</summary>
public sealed class Scenes
{
    private string activeName = "";

    public static string ActiveName => Run.Local<Scenes>().activeName;

    public static void Load(string address) => Activate(Assets.Load<SceneAsset>(address));

    /// <summary>Loads the scene on a later frame.</summary>
    public static SceneLoad LoadAsync(string address) => new(address);

    internal static void Activate(SceneAsset scene)
    {
        foreach (var root in World.Roots.Where(root => !root.KeptAcrossScenes).ToArray())
            root.Destroy();
        Run.Local<Scenes>().activeName = scene.Name;
        World.Build(() =>
        {
            scene.Builder();
            return scene;
        });
    }
}
